using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The cave's daily battles: entering the cave from outside asks for a time stamp, and twice a day (at
/// 08:00 and 18:00 local time) the beaten trainers of the cave's four areas fight again and the three
/// paying guards block again. On the first entry ever, the entrance guard walks in and speaks.
/// </summary>
public static class NamiCaveDailyBattle
{
    /// <summary>The cave's four areas, all on the cave map.</summary>
    public static readonly int[] areaIds = { 100, 105, 110, 115 };

    public static readonly (int hour, int minute, int second)[] dts = { (8, 0, 0), (18, 0, 0) };

    /// <summary>The cave's entrance area.</summary>
    public const int Entrance = 100;

    public static readonly string[] PayingGuards = { "k10099", "k10100", "k10101" };

    /// <summary>The entrance guard, its dialogue and the tile it walks in from.</summary>
    public const string EntranceGuard = "k10098";
    public const int EntranceDialogue = 40418;
    public const int WalkInX = 98;
    public const int WalkInY = 24;

    public static void Init() => AreaEventMgr.Add(HasEvent, CheckEvent);

    /// <summary>Entering the cave's entrance from anywhere outside the cave.</summary>
    public static bool HasEvent(GameAreaType from, GameAreaType to) =>
        (int)to == Entrance && Array.IndexOf(areaIds, (int)from) < 0;

    /// <summary>Asks for a stamp, refreshes the cave when a reset time has passed, walks the entrance guard in once; done runs once the refresh is decided.</summary>
    public static void CheckEvent(Action done) => DateTimeHelper.GetTimeStamp(reply =>
    {
        bool failed = string.IsNullOrEmpty(reply);
        if (!failed)
        {
            string stamp = reply!.Length > 2 ? reply[2..] : string.Empty;
            if (NeedRefreshNPCBattle(stamp))
            {
                Log.Info("[Info] 更新奈美洞穴NPC战斗状态成功！！来自奈美洞穴每日战斗检测");
                RefreshNPCBattle(areaIds);
            }
        }

        WalkInOrNotice(failed);
        done();
    });

    /// <summary>Whether a reset time has passed since the last refresh (always on the first); a refresh stores the stamp.</summary>
    public static bool NeedRefreshNPCBattle(string stamp)
    {
        if (string.IsNullOrEmpty(stamp) || DataManager.I.currData is not { } data)
        {
            Log.Warning("[Error] 获取到的时间戳失败！！来自http请求");
            return false;
        }

        DateTime current = DateTimeHelper.GetWorldDate(stamp);
        DateTime saved = GetGameDataTime();
        if (string.IsNullOrEmpty(data.nami_cd) || !DateTimeHelper.Cross(current, saved, dts))
        {
            data.nami_cd = stamp;
            return true;
        }

        Log.Info("[Info] 世界时间[" + current + "], 存档时间[" + saved + "]");
        return false;
    }

    /// <summary>Beaten cave trainers of those areas fight again; the paying guards of the entrance block again.</summary>
    public static void RefreshNPCBattle(IEnumerable<int> areas)
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        var trainers = new List<(string key, GameAreaType area)>();
        foreach (int id in areas)
        {
            var area = (GameAreaType)id;
            foreach (NPCCData row in RoleManager.Instance?.GetNPCCData(MapAreaType.TM_naimei, area) ?? new List<NPCCData>())
            {
                if (row.roleFunType == RoleFunType.Fight)
                {
                    trainers.Add((row.nameKey, area));
                }
            }
        }

        foreach ((string key, GameAreaType area) in trainers)
        {
            if (data.GetNPCLoadData(key, area) is { battleState: NPCBattleState.DoNotBattle } record)
            {
                record.battleState = NPCBattleState.BattleAndGetAwards;
            }
        }

        foreach (string guard in PayingGuards)
        {
            if (data.GetNPCLoadData(guard, (GameAreaType)Entrance) is { } record)
            {
                record.ignoreBlock = false;
            }
        }
    }

    /// <summary>The time of the last refresh.</summary>
    public static DateTime GetGameDataTime() => DateTimeHelper.GetWorldDate(DataManager.I.currData?.nami_cd);

    /// <summary>The entrance guard's walk-in on the first entry (when it is there); later entries without a stamp say so.</summary>
    private static void WalkInOrNotice(bool failed)
    {
        if (DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.event_k10098)
        {
            if (failed && (UIConfirmationBox.Instance is not { opening: true }))
            {
                UIConfirmationBox.Show(Localization.Get("k6162"), null);
            }

            return;
        }

        if (RoleManager.Instance?.GetNPCByNameKey(EntranceGuard) is not { } guard)
        {
            return;
        }

        GameUIControl.Instance?.NotAllowControl();
        guard.SetRolePoint(WalkInX, WalkInY);
        guard.SetDirection(RoleDir.down);
        guard.gameObject.SetActive(true);
        var path = new MoveCtrlNode { playStyle = PlayStyle.Once, moveDatas = { new MoveCtrlData(RoleDir.down, 8, 0.1f), new MoveCtrlData(RoleDir.left, 1, 0.1f) } };
        guard.StartMove(path, () =>
        {
            guard.SetDirection(RoleDir.left);
            if (guard.loadData is { } record)
            {
                record.loadState = LoadState.LoadAndActive;
                record.dir = RoleDir.left;
                data.event_k10098 = true;
            }

            NPCCData.PlayDialog(EntranceDialogue, () => GameUIControl.Instance?.AllowControl());
        });
    }
}
