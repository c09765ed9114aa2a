using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Battle;

/// <summary>
/// One side of a battle: its fighters in bag order, the fighter acting this turn, and the callbacks
/// through which it hands its commands to the battle manager.
/// </summary>
public sealed partial class BattlePlayer
{
    public PlayerMode mode;
    public int playerId;
    public int sceneIndex;
    public bool teamLeft;
    public List<int> awardIds = new();
    public List<int> awardAmounts = new();
    public bool forceSelect;
    public string npcKey = string.Empty;
    public string icon = string.Empty;
    public string playerName = string.Empty;
    public BattleMbx? actioner;
    public Action<BattleAction>? startActionEnd;
    public Action<BattleAction>? forceEnterActionEnd;

    // The side's commands kept for reuse (see TakeAction).
    private readonly List<BattleAction> commands = new();
    public ForceSkill? forceSkill;
    public bool canCatchBtn;
    public List<IFightElvesControl> cacheMbxs = new();
    public List<BattleMbx> allMbxs = new();
    public int leaveSKILLID;

    /// <summary>The player with the party.</summary>
    public static BattlePlayer GenerateSelfPlayer() =>
        SelfSide(BattleMbx.GenerateMobbits(DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>(), true));

    /// <summary>The player with fighters made from opponent templates.</summary>
    public static BattlePlayer GenerateSelfPlayer(List<int> aiIds) => SelfSide(BattleMbx.GenerateAIMobbits(aiIds, true));

    public static BattlePlayer GenerateMobbitChoasBattleSelfPlayer(List<int> templateIds) =>
        SelfSide(BattleMbx.GenerateMobbitChoasBattle(templateIds, true));

    public static BattlePlayer GenerateCelestialMonsterChallangeSelfPlayer(float scale, string challenge) =>
        SelfSide(BattleMbx.GenerateCelestialMonsterMobbit(DataManager.I.currData?.GetMobbits() ?? new List<MobbitData>(), true, scale, challenge));

    /// <summary>A trainer of the current area with its own creatures; null when the NPC is not in the area.</summary>
    public static BattlePlayer? GenerateNPCPlayer(string npcKey, bool left)
    {
        NPCCData? row = FindNpc(npcKey);
        return row is null ? null : NpcSide(row, npcKey, BattleMbx.GenerateAIMobbits(row.elvesIDs, left), left, true);
    }

    public static BattlePlayer? GenerateNPCPlayer(string npcKey, List<int> aiIds, bool left)
    {
        NPCCData? row = FindNpc(npcKey);
        return row is null ? null : NpcSide(row, npcKey, BattleMbx.GenerateAIMobbits(aiIds, left), left, true);
    }

    /// <summary>A fight-club trainer, its creatures made stronger by the club row.</summary>
    public static BattlePlayer? GenerateNPCPlayer2(string npcKey, List<int> aiIds, int rowIndex, bool left)
    {
        NPCCData? row = FindNpc(npcKey);
        return row is null ? null : NpcSide(row, npcKey, BattleMbx.GenerateAIMobbits2(aiIds, left, rowIndex), left, true);
    }

    /// <summary>A story opponent: the NPC's look and name, the given creatures, no awards.</summary>
    public static BattlePlayer? GenerateStoryPlayer(string npcKey, List<int> aiIds, bool left)
    {
        NPCCData? row = FindNpc(npcKey);
        return row is null ? null : NpcSide(row, npcKey, BattleMbx.GenerateAIMobbits(aiIds, left), left, false);
    }

    /// <summary>Wild creatures; a rare encounter's fighters carry the area's immune list.</summary>
    public static BattlePlayer GenerateAIPlayer(List<int> aiIds, bool rare, bool left)
    {
        BattlePlayer side = Side(PlayerMode.AI, left, BattleMbx.GenerateAIMobbits(aiIds, left), celestial: false);
        if (rare && TransferManager.Instance is { } transfer)
        {
            List<AbnormalState>? immune = MobbitMgr.Instance.SetImmuneState(transfer.currGameArea);
            side.allMbxs.ForEach(m => m.ImmuneSetCharacteristic(immune, false));
        }

        side.NameAfterFirstFighter();
        return side;
    }

    public static BattlePlayer GenerateCelestialMonsterPlayer(List<int> aiIds, bool left)
    {
        BattlePlayer side = Side(PlayerMode.AI, left, BattleMbx.GenerateCelestialMonsterAIMobbits(aiIds, left), celestial: true);
        side.NameAfterFirstFighter();
        return side;
    }

    public void SetUpPlayerId(int id)
    {
        playerId = id;
        allMbxs.ForEach(m => m.SetUpPlayerId(id));
    }

    public void SetUpSceneIndex(int index) => sceneIndex = index;

    public static void SetUpAllMbxSceneIndex(List<BattlePlayer> players) => players.ForEach(p => p.SetUpMbxSceneIndex());

    public void SetUpMbxSceneIndex() => allMbxs.ForEach(m => m.SetUpSceneIndex(sceneIndex));

    /// <summary>The opening fighter (the first with health) and its enter command.</summary>
    public bool InitCurrent(out BattleAction? action)
    {
        actioner = allMbxs.Find(m => m.health > 0);
        action = actioner is null ? null : GenerateEnterAction(actioner);
        return action is not null;
    }

    /// <summary>The first fighter on the field and alive becomes the actioner; false when there is none.</summary>
    public bool ResetActioner()
    {
        BattleMbx? first = FirstOnField();
        if (first is null)
        {
            return false;
        }

        actioner = first;
        return true;
    }

    /// <summary>Asks for this turn's command: the AI answers at once, the player through the battle screen.</summary>
    public void StartAction(Action<BattleAction> callback)
    {
        startActionEnd = callback;
        if (forceSkill is not null && actioner is not null && forceSkill.inBagIndex != actioner.inBagIndex)
        {
            CleanForceSkill();
        }

        if (mode != PlayerMode.SELF)
        {
            ChooseByAI();
            return;
        }

        StartSelfAction();
    }

    /// <summary>For a side without a fighter on the field: a pass at once, then any forced skill is cleared.</summary>
    public void SkipAction(Action<BattleAction> callback)
    {
        startActionEnd = callback;
        SendPassBattleAction();
        CleanForceSkill();
    }

    /// <summary>No fighter on the field alive, but one alive off the field.</summary>
    public bool NeedEnterAction() => FirstOnField() is null && allMbxs.Exists(static m => m.inBag && !m.deaded);

    /// <summary>The replacement after a defeat: the player picks on the screen, other sides take their first fit fighter.</summary>
    public void ForceEnterAction(Action<BattleAction> callback)
    {
        forceEnterActionEnd = callback;
        if (mode == PlayerMode.SELF)
        {
            ForceSelfEnter();
            return;
        }

        BattleMbx? next = allMbxs.Find(m => m.inBag && !m.deaded);
        if (next is null)
        {
            Log.Warning("[Error] 全部精灵阵亡？");
            ForceEnterActionEnd(GeneratePassAction());
            return;
        }

        ForceEnterActionEnd(GenerateEnterAction(next));
    }

    /// <summary>Every fighter has no health left (also for a side without fighters).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsLoser()
    {
        // Asked after every action and at every phase: a plain loop over the list's items rather than a
        // predicate call, or the indexer's size and bounds checks, for each fighter.
        foreach (BattleMbx m in CollectionsMarshal.AsSpan(allMbxs))
        {
            if (m.health > 0)
            {
                return false;
            }
        }

        return true;
    }

    public List<BattleMbx> GetCurrent() => allMbxs.FindAll(static m => !m.inBag && !m.deaded);

    // The first of the fighters on the field alive, asked many times a turn: no list made.
    private BattleMbx? FirstOnField()
    {
        // Indexed: no enumerator call in code compiled ahead of time.
        for (int i = 0; i < allMbxs.Count; i++)
        {
            BattleMbx m = allMbxs[i];
            if (!m.inBag && !m.deaded)
            {
                return m;
            }
        }

        return null;
    }

    public List<BattleMbx> GetOwned() => new(allMbxs);

    /// <summary>For the opening animation, per position 0 to 5: 1 alive, 2 defeated, 3 no fighter.</summary>
    public int[] GetMobbitBallStates()
    {
        var states = new int[6];
        for (int i = 0; i < states.Length; i++)
        {
            states[i] = i >= allMbxs.Count ? 3 : allMbxs[i].health > 0 ? 1 : 2;
        }

        return states;
    }

    public void SetForceSkill(int skillId, int inBagIndex, int lifeTime, int buffId) =>
        forceSkill = new ForceSkill { skillId = skillId, inBagIndex = inBagIndex, lifeTime = lifeTime, buffId = buffId };

    /// <summary>Drops the forced skill and its buff; false when there was none.</summary>
    public bool CleanForceSkill()
    {
        if (forceSkill is null)
        {
            return false;
        }

        allMbxs.Find(m => m.inBagIndex == forceSkill.inBagIndex)?.ForceEndBuffs(forceSkill.buffId);
        forceSkill = null;
        return true;
    }

    public int GetForceSkillBuffId() => forceSkill?.buffId ?? -1;

    public void PushCacheMbx(IFightElvesControl control)
    {
        if (!cacheMbxs.Contains(control))
        {
            cacheMbxs.Add(control);
        }
    }

    public IFightElvesControl? PopCacheMbx()
    {
        if (cacheMbxs.Count == 0)
        {
            return null;
        }

        IFightElvesControl control = cacheMbxs[0];
        cacheMbxs.RemoveAt(0);
        return control;
    }

    /// <summary>End of battle: the pool, the forced skill, the actioner, the callbacks and every fighter go.</summary>
    public void Release()
    {
        cacheMbxs.Clear();
        forceSkill = null;
        actioner = null;
        startActionEnd = null;
        forceEnterActionEnd = null;
        allMbxs.ForEach(m => m.Release());
        allMbxs.Clear();
        commands.Clear();
    }

    public BattleAction GenerateSkillAction(BattleMbx? target, int skillId)
    {
        BattleAction action = TakeAction(MainAction.Skill, actioner);
        action.target = target is null ? null : action.HandleOf(target);
        action.skillId = skillId;
        return action;
    }

    public BattleAction GenerateEnterAction(BattleMbx mbx) => TakeAction(MainAction.Enter, mbx);

    public BattleAction GeneratePassAction() => TakeAction(MainAction.Pass, actioner);

    /// <summary>
    /// A blank command of this side for the kind and actioner: one of the side's earlier commands that the battle
    /// manager no longer holds (queued, being played or the last one played), else a new one.
    /// </summary>
    public BattleAction TakeAction(MainAction kind, BattleMbx? by)
    {
        BattleAction action = FreeAction();
        action.player = this;
        action.mainAction = kind;
        action.actioner = by is null ? null : action.HandleOf(by);
        return action;
    }

    // A handful a side: every choice of every turn would otherwise make a command, its handles and its lists.
    private BattleAction FreeAction()
    {
        if (BattleMgr.Instance is not { } mgr)
        {
            return new BattleAction();
        }

        // Indexed: no enumerator call in code compiled ahead of time, at every choice.
        for (int i = 0; i < commands.Count; i++)
        {
            BattleAction used = commands[i];
            if (!mgr.Holds(used))
            {
                used.Reset();
                return used;
            }
        }

        var made = new BattleAction();
        commands.Add(made);
        return made;
    }

    public void SendPassBattleAction() => SendAction(GeneratePassAction());

    public void SendAction(BattleAction action) => startActionEnd?.Invoke(action);

    public void ForceEnterActionEnd(BattleAction action) => forceEnterActionEnd?.Invoke(action);

    private static BattlePlayer SelfSide(List<BattleMbx> mbxs)
    {
        BattlePlayer side = Side(PlayerMode.SELF, true, mbxs, celestial: false);
        GameData? current = DataManager.I.currData;
        side.playerName = current?.playerName ?? string.Empty;
        side.icon = current?.GetPlayerIconName() ?? string.Empty;
        return side;
    }

    private static BattlePlayer NpcSide(NPCCData row, string npcKey, List<BattleMbx> mbxs, bool left, bool withAwards)
    {
        BattlePlayer side = Side(PlayerMode.NPC, left, mbxs, celestial: false);
        side.icon = "icon_" + row.type;
        side.playerName = row.GetNPCName();
        side.npcKey = npcKey;
        if (withAwards)
        {
            side.awardIds = row.awardDatas.ConvertAll(a => a.mID);
            side.awardAmounts = row.awardDatas.ConvertAll(a => a.number);
        }

        return side;
    }

    private static BattlePlayer Side(PlayerMode mode, bool left, List<BattleMbx> mbxs, bool celestial)
    {
        var side = new BattlePlayer { mode = mode, teamLeft = left };
        for (int i = 0; i < mbxs.Count; i++)
        {
            if (celestial)
            {
                mbxs[i].InitCelestialMonster(i);
            }
            else
            {
                mbxs[i].Init(i);
            }

            side.allMbxs.Add(mbxs[i]);
        }

        return side;
    }

    private static NPCCData? FindNpc(string npcKey)
    {
        NPCCData? row = RoleManager.Instance?.GetNPCDataInCurrArea(npcKey);
        if (row is null)
        {
            Log.Warning("[Error] 地图上找不到NPC？ key = " + npcKey);
        }

        return row;
    }

    private void NameAfterFirstFighter()
    {
        if (allMbxs.Count > 0)
        {
            icon = allMbxs[0].icon;
            playerName = allMbxs[0].mbxName;
        }
    }
}
