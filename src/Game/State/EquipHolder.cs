namespace Mobbit.State;

/// <summary>One held item, kept aside while a save is written.</summary>
public sealed class EquipHolder
{
    public int index;
    public bool store;
    public int equip;
}
