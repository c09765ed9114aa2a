using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>
/// The map camera: it keeps <see cref="cameraPos"/> from the player (its pans to a tile and back come
/// with the map animations). The battle hides it while the battle scene is up.
/// </summary>
public sealed class MapCameraControl : Behaviour
{
    public static MapCameraControl? Instance => Services.Get<MapCameraControl>();

    public Camera? mCamera { get; private set; }

    /// <summary>A pan runs.</summary>
    public bool isMoveing { get; private set; }

    /// <summary>The camera's offset from what it follows, taken when it wakes.</summary>
    public Vector3 cameraPos { get; private set; }

    /// <summary>Shows or hides the camera's object.</summary>
    public void ShowMap(bool show) => gameObject.SetActive(show);

    protected override void Awake()
    {
        Services.Set(this);
        mCamera = gameObject.GetComponent<Camera>();
        cameraPos = transform.localPosition;
    }

    protected override void LateUpdate()
    {
        if (!isMoveing && PlayerControl.Instance is { } player && player)
        {
            transform.position = player.transform.position + cameraPos;
        }
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }
}
