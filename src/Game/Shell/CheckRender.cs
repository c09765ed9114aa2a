using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>Pauses the map animation of its object while the object is off screen and starts it again once it is drawn.</summary>
public sealed class CheckRender : Behaviour
{
    public MapAnimBase? mapAnim;

    private Renderer? drawn;

    /// <summary>True when the object was drawn in the last rendered frame.</summary>
    public bool bRendering => drawn?.isVisible == true;

    protected override void Start()
    {
        mapAnim = GetComponent<MapAnimBase>();
        drawn = GetComponent<Renderer>();
    }

    protected override void Update()
    {
        if (mapAnim is null)
        {
            return;
        }

        if (bRendering && !mapAnim.isPlaying)
        {
            mapAnim.Play();
        }
        else if (!bRendering && mapAnim.isPlaying)
        {
            mapAnim.Stop();
        }
    }
}
