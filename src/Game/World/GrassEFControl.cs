using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The rustling grass in front of an actor standing in tall grass; it goes once its rustle has ended and nobody stands on its tile.</summary>
public sealed class GrassEFControl : Behaviour
{
    /// <summary>Seconds between two looks at whether the tile is free.</summary>
    public const float CheckEvery = 0.1f;

    /// <summary>How much nearer the viewer than the actor the grass is drawn.</summary>
    public const float InFront = 0.05f;

    public (int x, int y) point;
    public MapAnim? anim;

    /// <summary>Puts the grass on the actor's tile, just in front of it, and rustles it.</summary>
    public void PlayEF(RoleBase actor)
    {
        transform.position = actor.transform.position - new Vector3(0f, 0f, InFront);
        point = (actor.tX, actor.tY);
        anim = GetComponent<MapAnim>();
        anim?.Play();
        StartRoutine(UntilFree());
    }

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    private IEnumerator UntilFree()
    {
        while (true)
        {
            yield return new WaitForSeconds(CheckEvery);
            if (anim?.isPlaying != true && RoleManager.Instance?.CheckRoleInPoint(point.x, point.y) != true)
            {
                Destroy(gameObject);
                yield break;
            }
        }
    }
}
