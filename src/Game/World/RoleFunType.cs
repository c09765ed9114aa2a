namespace Mobbit.World;

/// <summary>What an NPC does.</summary>
public enum RoleFunType
{
    Default = 0,
    Task = 1,
    Fight = 2,
    Blockade = 3,
}
