using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>A number set on a button of the world-map panel; nothing reads it.</summary>
public sealed class MoveButtonVal : Behaviour
{
    public int btnVal;
}
