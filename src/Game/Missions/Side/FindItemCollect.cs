using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>
/// Picking up the lost thing of a find-item errand: each pick-up counts a step; once found, a notice
/// says whom to bring it to, and its button sends that NPC back to where the player can find it.
/// </summary>
public abstract class FindItemCollect : SideStep
{
    protected string npcKey = string.Empty;
    protected string noticeKey = string.Empty;
    protected GameAreaType recordArea;
    protected TaskSignType recordSign;

    public override void HandleParam(MissionParam mp)
    {
        if (mp is PickItem picked)
        {
            if (ItemMgr.Instance.GetItem(picked.item_hashId) is { } item)
            {
                GetAwardsManager.Instance?.SetAwardsItem(1, item.database.icon, item.GetName(), 0);
                AddStep();
            }
            else
            {
                Log.Warning("参数有误");
            }
        }

        if (state > PickUped)
        {
            UIConfirmationBox.Show(Localization.Get(noticeKey), () => PlaceNpc(npcKey, recordArea, recordSign));
        }
    }
}
