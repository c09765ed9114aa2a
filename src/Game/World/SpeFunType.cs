namespace Mobbit.World;

/// <summary>The special functions an NPC row may carry.</summary>
public enum SpeFunType
{
    SET_LIGHT_MASK = 0,
}
