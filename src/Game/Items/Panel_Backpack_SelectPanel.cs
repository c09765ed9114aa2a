using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The shared chooser of party creatures.</summary>
public sealed class Panel_Backpack_SelectPanel : UISingleton<Panel_Backpack_SelectPanel>
{
    public MobbitData? mobbData;
    public ItemData? itemData;
    public Func<MobbitData, ICount, string>? whenSelect;

    public void ShowSelectMobbitPanel(Func<MobbitData, ICount, string> callback) => whenSelect = callback;

    public void ShowSelectMobbitPanel(Func<ICount, string> callback) => callback(new ICount());

    /// <summary>The picked creature holds the selected stack; gives the message.</summary>
    public string UseMachine(Item item, out bool isUse)
    {
        isUse = false;
        return mobbData is null || itemData is null ? string.Empty : HeldItem.Equip(mobbData, itemData, out isUse);
    }
}
