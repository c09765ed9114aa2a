using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Base of the items a creature holds (machines and effect stones): using one gives the selected bag
/// stack to the picked creature; nothing leaves the bag, the stack is held instead.
/// </summary>
public abstract class HeldItem : CreatureItem
{
    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        icount.count = 0;
        return Panel_Backpack_SelectPanel.Instance?.UseMachine(this, out _) ?? string.Empty;
    }

    /// <summary>
    /// The creature holds the stack; an item it held before is released first (it stays in the bag).
    /// Gives the message naming both, or the reason the stack cannot be held (the old item is then kept).
    /// </summary>
    public static string Equip(MobbitData mbx, ItemData stack, out bool isUse)
    {
        isUse = false;
        string name = mbx.GetDatabase()?.GetName() ?? string.Empty;
        string newName = stack.Get()?.GetName() ?? string.Empty;
        if (mbx.GetEquipItem() is { } old)
        {
            ItemData? oldStack = mbx.UnEquipItem();
            if (!mbx.EquipItem(stack, out string refused))
            {
                if (oldStack is not null)
                {
                    mbx.EquipItem(oldStack);
                }

                return refused;
            }

            return Localization.Format("k4001", name, newName, old.GetName());
        }

        if (!mbx.EquipItem(stack, out string error))
        {
            return error;
        }

        isUse = true;
        return Localization.Format("k8234", newName, name, newName);
    }
}
