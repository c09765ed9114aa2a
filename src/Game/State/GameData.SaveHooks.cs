using System.Diagnostics;
using System.Globalization;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>Play time and the hooks that run around writing, reading and creating a save, in their fixed order.</summary>
public sealed partial class GameData
{
    // The play-time clock: a monotonic reading, so changing the system clock never takes play time back.
    private TimeSpan playClockStart;

    /// <summary>The monotonic clock that play time is measured with; tests set their own.</summary>
    public static Func<TimeSpan> PlayClock
    {
        get => Services.GetOrAdd<PlayClockSource>().read;
        set => Services.GetOrAdd<PlayClockSource>().read = value;
    }

    /// <summary>Starts the play-time clock now.</summary>
    public void GetStrPlayTime() => playClockStart = PlayClock();

    /// <summary>Adds the whole minutes played since the clock started; the part of a minute not yet full keeps counting.</summary>
    public void GetEndPlayTime()
    {
        TimeSpan now = PlayClock();
        int m = (int)Math.Max(0, (now - playClockStart).TotalMinutes);
        playClockStart += TimeSpan.FromMinutes(m);
        playHourCount += m / 60;
        playMinuteCount += m % 60;
        if (playMinuteCount >= 60)
        {
            playHourCount += playMinuteCount / 60;
            playMinuteCount %= 60;
        }
    }

    public void SaveDate() => date = string.Format(CultureInfo.InvariantCulture, "{0:yyyy/MM/dd HH:mm:ss}", DateTime.Now);

    /// <summary>Before the state is written.</summary>
    public void BeforeSave()
    {
        mobbits.Concat(store).ToList().ForEach(m => m.OnSave());
        SaveDate();
        SaveMissions();
        GetEndPlayTime();
        SaveEquipments();
        SaveOtherData();
        SaveAchievement();
    }

    /// <summary>After the write, whether it succeeded or not: the held items come back.</summary>
    public void AfterSave() => LoadEquipments();

    /// <summary>After a slot was read and its records reconciled.</summary>
    public void AfterLoad()
    {
        mobbits.Concat(store).ToList().ForEach(m => m.OnLoad());
        CheckTimeSpaceData();
        CheckFightClub();
        LoadEquipments();
        Upgrade();
        FixBugs();
        GetStrPlayTime();
        LoadAchievement();
        LoadMissions();
    }

    /// <summary>At a new game.</summary>
    public void AfterCreate()
    {
        bugVer = BUG_VERSION_MAX;
        version = VERSION_MAX;
        CheckTimeSpaceData();
        CheckFightClub();
        FruitLandMgr.Upgrade_2_6_0(this);
    }

    /// <summary>The missions' progress into the save; without a mission manager the records read last stay.</summary>
    public void SaveMissions()
    {
        if (MissionManager.Instance is not { } manager)
        {
            return;
        }

        manager.GetData(out List<MissionData> list, out int targetId);
        missions = list;
        targetStoryMissionId = targetId;
    }

    public void LoadMissions() => MissionManager.Instance?.SetData(missions, targetStoryMissionId);

    /// <summary>Takes every held item out into <see cref="eHolders"/>, so the file lists each one once.</summary>
    public void SaveEquipments()
    {
        eHolders = new List<EquipHolder>();
        DetachHeld(mobbits, false);
        DetachHeld(store, true);
    }

    /// <summary>Gives every held item back as a new stack of 1 and tidies the bag.</summary>
    public void LoadEquipments()
    {
        foreach (EquipHolder holder in eHolders)
        {
            List<MobbitData> list = holder.store ? store : mobbits;
            if (holder.index < 0 || holder.index >= list.Count)
            {
                continue;
            }

            var stack = new ItemData(holder.equip, 1);
            list[holder.index].AttachHeldStack(stack);
            items.Add(stack);
            NoteBagChanged();
        }

        eHolders = new List<EquipHolder>();
        RefreshItemsInBag();
    }

    /// <summary>Rebuilds the booster list and, while the hero is in the world, copies where it stands.</summary>
    public void SaveOtherData()
    {
        listRTC = new[] { Yatk, Ydef, Yexp }.Where(r => r != RankTypeCount.Reset).ToList();
        if (PlayerControl.Instance is not { } hero)
        {
            return;
        }

        x = hero.tX;
        y = hero.tY;
        direction = hero.roleDir;
        playState = hero.playState;
        isInRun = hero.bRun;
        isInWater = hero.bSwim;
        inLayer = hero.inLayer;
        if (TransferManager.Instance is { } transfer)
        {
            mapType = transfer.currMapArea;
            areaType = transfer.currGameArea;
        }

        if (hero.henchman is { } follower && henchmanData is not null)
        {
            henchmanData.x = follower.tX;
            henchmanData.y = follower.tY;
            henchmanData.dir = follower.roleDir;
        }

        if (RoleManager.Instance is { } roles)
        {
            npcAreaPoints = roles.GetAreaNPCPoints(mapType, areaType);
        }

        if (MapManager.Instance is { } map)
        {
            areaRestrict = map.areaRestrict;
            map.SaveMutObj();
        }
    }

    public void SaveAchievement()
    {
        toolData = AchievementTool.Instance.SaveData();
        achiDataList = AchievementTool.Instance.achiDataList;
    }

    public void LoadAchievement()
    {
        AchievementTool.Instance.achiDataList = achiDataList;
        if (toolData is not null)
        {
            AchievementTool.Instance.LoadData(toolData);
        }

        AchievementMan.Instance.CloneAndRefreshAchiList(achiDataList);
    }

    /// <summary>The chain of save-version upgrades; each step runs at most once and raises the version.</summary>
    public void Upgrade()
    {
        Log.Info("version " + version);
        Log.Info("VERSION_MAX " + VERSION_MAX);
        if (version >= VERSION_MAX)
        {
            return;
        }

        if (version < VERSION_2_1_6)
        {
            Upgrade_Qorin4_7Fixed.Upgrade_Qorin4_7MissionBug();
            version = VERSION_2_1_6;
        }

        if (version == VERSION_2_1_6)
        {
            M_92_2_Bug_Fixed.FixedBug();
            version = VERSION_2_1_7;
        }

        if (version == VERSION_2_1_7)
        {
            Upgrade_V2_2_0.UpgradeHandler();
            version = VERSION_2_2_0;
        }
    }

    /// <summary>Raises an old fix level to the current one.</summary>
    public void FixBugs()
    {
        if (bugVer <= 2)
        {
            bugVer = BUG_VERSION_MAX;
        }
    }

    private void DetachHeld(List<MobbitData> list, bool inStore)
    {
        for (int i = 0; i < list.Count; i++)
        {
            MobbitData m = list[i];
            if (m.itemId > 0)
            {
                eHolders.Add(new EquipHolder { index = i, store = inStore, equip = m.itemId });
                if (m.HeldStack() is { } stack)
                {
                    items.Remove(stack);
                    NoteBagChanged();
                }
            }

            m.UnEquipItem();
        }
    }

    /// <summary>Where play time is read from; tests set their own clock.</summary>
    private sealed class PlayClockSource
    {
        public Func<TimeSpan> read = () => Stopwatch.GetElapsedTime(0);
    }
}
