using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;

namespace Mobbit.Screens;

/// <summary>Keeps its object under the player's finger (the last touch or click) once per frame while <see cref="follow"/> is set.</summary>
public sealed class FollowFinger : Behaviour
{
    public bool follow = true;

    public Transform? trans;

    protected override void Awake() => trans = transform;

    protected override void Update()
    {
        if (follow && trans is not null)
        {
            Vector2 at = Input.mousePosition;
            trans.position = new Vector3(at.X, at.Y, trans.position.Z);
        }
    }

    protected override void OnDestroy() => trans = null;
}
