using System.Collections;
using Mobbit.BattleScene;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Battle;

/// <summary>
/// Runs one turn-based battle at a time, from <see cref="StartBattle"/> to the starter's callback, as one
/// chain of callbacks: the sides, the queue of each turn's commands, the hook points at which buffs act,
/// the turn counter and the winner.
/// </summary>
public sealed partial class BattleMgr : Behaviour
{
    public List<BattlePlayer> playerList = new();
    public List<BattleAction> actionList = new();
    public List<DefeatInfo> defeatInfos = new();
    public BattlePhase battlePhase;
    public WhenAcListEmpty whenAcListEmpty;
    public bool leftWinner;
    public Action<BattleResult>? onBattleEnd;
    public int playerCounter;
    public BattleAction? lastAction;

    /// <summary>The fighter using the skill now being resolved; null outside a skill action.</summary>
    public BattleMbx? lastSkillActioner;

    /// <summary>Total damage and id of the skill that took effect in the current action; 0 otherwise.</summary>
    public int lastSkillTotalDmgs;
    public int lastSkillID;
    public List<MobbitData> newMobbits = new();
    public bool allowUseResetAll = true;
    public Dictionary<int, int> dic1 = new();
    public int max1;
    public Dictionary<int, int> dic2 = new();
    public int max2;
    public int leftSize;
    public int rightSize;
    public List<BattleMbx> cacheMbxs = new();

    /// <summary>
    /// How battles are shown: the battle scene puts itself here in the game; a battle started without
    /// one gets a light view whose player's buttons the opponents' rules press.
    /// </summary>
    public IBattleView? view;

    /// <summary>The actioner of the first action of the sorted turn.</summary>
    public LeftPairTarget? secondActionMbx;
    public List<LeftPairTarget> m_LeftPairTargetList = new();

    // The manager's own steps, made into delegates once: each is handed on many times a turn.
    private readonly Action resolveLastAction;
    private readonly Action afterActionEnd;
    private readonly Action turnEnd;
    private readonly Action collectCommands;
    private readonly Action updateEnd;
    private readonly Action<BattleAction> receiveAction;
    private readonly Action afterPoison;
    private readonly Action askReplacements;
    private readonly Action replaceFallen;
    private readonly Action startAfterSkillFx;

    // The skill being played and its steps, made once: one skill plays at a time, from its announcement to
    // its action's end, and the steps read it here instead of closing over it.
    private readonly Action loadPlayingFx;
    private readonly Action<SkillFxAnim?> fxBranch;
    private readonly Action hitThroughFx;
    private readonly Action damageEnd;
    private readonly Action missMessage;
    private readonly Action stepDone;
    private readonly Action<BattleMbx> hitDone;
    private readonly Action animsDone;
    private BattleAction? playingAction;
    private SkillDataInDB? playingRow;
    private BattleMbx? playingUser;
    private SkillFxAnim? playingFx;

    private readonly Action performPlaying;

    // The fighters playing a status one after another (at the turn's end, or a confused skill user), the
    // status and the step after the last; one such pass runs at a time.
    private readonly List<BattleMbx> abnormalFighters = new();

    // The sides asked for commands or replacements, a snapshot per nesting level: a side that answers at once
    // can carry the battle on into the next such loop before this one ends.
    private readonly ReentrantListPool<BattlePlayer> playerSnapshots = new();
    private static readonly Predicate<BattlePlayer> needsNoEntry = static p => !p.NeedEnterAction();
    private static readonly Predicate<BattleMbx> needsRecoveredUses = static m => m is { inBag: false, deaded: false, needRecoverPP: true };
    private readonly Action<BattleAction> receiveEnterAction;
    private readonly Action playNextAbnormal;
    private AbnormalState abnormalPlayed;
    private Action? abnormalsDone;

    // Set while a skill's step routine waits for a callback (an attack, a hit, buffs laid, animations).
    private bool waitingForStep;

    // The phase endings and buff passes of the steps above, each made once (their callbacks are the steps'
    // delegates, so there are a handful); keyed by the delegate object itself, the quickest comparison.
    private readonly Dictionary<Action, Action> finishings = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Action, Action?[]> buffPasses = new(ReferenceEqualityComparer.Instance);

    public BattleMgr()
    {
        resolveLastAction = () => ResolveAction(lastAction!);
        afterActionEnd = AfterActionEnd;
        turnEnd = TurnEnd;
        collectCommands = CollectCommands;
        updateEnd = UpdateEnd;
        receiveAction = ReceiveAction;
        askReplacements = AskReplacements;
        afterPoison = () => PlayAbnormals(FightersWith(AbnormalState.Burn), AbnormalState.Burn, askReplacements);
        playNextAbnormal = PlayNextAbnormal;
        performPlaying = () => PerformSkill(playingAction!, playingUser!);
        replaceFallen = ReplaceFallen;
        receiveEnterAction = ReceiveEnterAction;
        startAfterSkillFx = () => StartUnheldRoutine(AfterSkillFxAnimEnd());
        loadPlayingFx = () => LoadSkillFx(playingRow!.fxName, fxBranch!);
        fxBranch = FxBranch;
        hitThroughFx = () => HitThroughFx(playingAction!, playingFx!.curHitTimes);
        damageEnd = () => DamageEnd(playingAction!);
        missMessage = MissMessage;
        stepDone = () => waitingForStep = false;
        hitDone = _ => waitingForStep = false;
        animsDone = () =>
        {
            BattleMbx.UpdateAllMbxIconsUnderHPBar();
            waitingForStep = false;
        };
    }

    /// <summary>The manager while its object lives.</summary>
    public static BattleMgr? Instance => Services.Get<BattleMgr>();

    /// <summary>Kind of the running battle; NotBattling while none runs.</summary>
    public BattleMode mode { get; set; }

    public bool battling => mode != BattleMode.NotBattling;

    /// <summary>Turn counter: 0 at the start, 1 in the first turn.</summary>
    public int turns { get; set; }

    /// <summary>The battle ended by a successful escape; kept until the next battle starts.</summary>
    public bool isEscape { get; set; }

    /// <summary>False when every party creature has no health left.</summary>
    public static bool CanStartBattle() => DataManager.I.currData is { } data && !data.IsAllHealthEmpty();

    /// <summary>Adds a side (once); its id is its place in the list, its stand index the next free one of its half.</summary>
    public BattleMgr AddPlayer(BattlePlayer player)
    {
        if (playerList.Contains(player))
        {
            return this;
        }

        playerList.Add(player);
        int id = playerList.Count - 1;
        player.SetUpPlayerId(id);
        Dictionary<int, int> registry = player.teamLeft ? dic1 : dic2;
        if (!registry.TryGetValue(id, out int index))
        {
            index = player.teamLeft ? max1++ : max2++;
            registry[id] = index;
        }

        player.SetUpSceneIndex(index);
        return this;
    }

    /// <summary>The coming battle's lose panel offers no restore-everything option.</summary>
    public BattleMgr NotAllResetHPAndPPWhenBattleEnd()
    {
        allowUseResetAll = false;
        return this;
    }

    /// <summary>Starts a battle of a mode in a fight scene; the callback (may be null) receives the result.</summary>
    public void StartBattle(BattleMode m, FightSceneType fsType, Action<BattleResult>? callback)
    {
        if (battling)
        {
            Log.Warning("當前戰鬥沒結束");
            return;
        }

        mode = m;
        if (!CanStartBattle())
        {
            Log.Warning("背包精靈血量不足");
            mode = BattleMode.NotBattling;
            return;
        }

        ApplyBoosters();
        ResetForNewBattle();
        onBattleEnd = callback;
        leftSize = playerList.Count(p => p.teamLeft);
        rightSize = playerList.Count - leftSize;
        BattlePlayer.SetUpAllMbxSceneIndex(playerList);
        GameData.MeetMobbitInBattle(BattleMbx.allMbxs.Select(x => x.hashId).ToList());
        AudioManager.Instance?.BattleBGMPlay(BattleSound.CombatMusic);
        view ??= new LightBattleView(LightBattleView.AIPressesForPlayer);
        view.EnterFighting(fsType, leftSize, rightSize, PlayFadeInOutAnimEnd);
    }

    public BattlePlayer? GetPlayer(bool teamLeft, int playerId) => playerList.Find(p => p.teamLeft == teamLeft && p.playerId == playerId);

    public BattlePlayer? FirstPlayer(bool left) => playerList.Find(p => p.teamLeft == left);

    public bool FindSelfPlayer(out BattlePlayer? player)
    {
        player = playerList.Find(p => p.mode == PlayerMode.SELF);
        return player is not null;
    }

    public int GetLastSkillTotalDmgs() => lastSkillTotalDmgs;

    public int GetLastSkillID() => lastSkillID;

    public BattleMbx? GetLastSkillActioner() => lastSkillActioner;

    public BattleMbx? GetOneDmgTargets() => lastAction is { dmgTargets.Count: > 0 } ? lastAction.dmgTargets[0].GetBattleMbx() : null;

    /// <summary>Rewrites the action after the current one: its kind, actioner and target.</summary>
    public void ChangeLastAction(MainAction mainAction, BattleMbx actioner, BattleMbx? target)
    {
        if (actionList.Count == 0)
        {
            return;
        }

        BattleAction next = actionList[0];
        next.mainAction = mainAction;
        next.actioner = actioner.GetLeftPairTarget();
        next.target = target?.GetLeftPairTarget();
    }

    /// <summary>A side's command for this turn; the turn goes on when the last side has answered.</summary>
    public void ReceiveAction(BattleAction action)
    {
        actionList.Add(action);
        playerCounter -= 1;
        if (playerCounter > 0)
        {
            return;
        }

        // A stable sort keeps equal commands in the order the sides answered.
        Comparisons.StableSort(actionList, Comparisons.SortBattleAction);
        secondActionMbx = actionList.Count > 0 ? actionList[0].actioner : null;
        whenAcListEmpty = WhenAcListEmpty.ToTurnEnd;
        ProccessNextAction();
    }

    /// <summary>A side's replacement at the end of a turn; the entries run in the order they came.</summary>
    public void ReceiveEnterAction(BattleAction action)
    {
        actionList.Add(action);
        playerCounter -= 1;
        if (playerCounter <= 0)
        {
            whenAcListEmpty = WhenAcListEmpty.ToNextTurn;
            ProccessNextAction();
        }
    }

    /// <summary>Ends the action being resolved: AfterAction buffs, then the winner check or the next action.</summary>
    public void ApplyActionEnd() => SetBattlePhase(BattlePhase.AfterAction, afterActionEnd);

    /// <summary>The battle scene is up: VS intro, then every side's entry.</summary>
    public void PlayFadeInOutAnimEnd()
    {
        BattlePlayer? left = FirstPlayer(true);
        BattlePlayer? right = FirstPlayer(false);
        if (left is null || right is null)
        {
            Log.Warning("初始化VS動畫信息失敗");
            return;
        }

        var info = new VSAnimInfo
        {
            leftPlayer = left.icon,
            rightPlayer = right.icon,
            leftMobbitBall = left.GetMobbitBallStates(),
            rightMobbitBall = right.GetMobbitBallStates(),
            leftName = left.playerName,
            rightName = right.playerName,
        };
        if (!FindSelfPlayer(out BattlePlayer? self))
        {
            Log.Warning("查找我方玩家失敗");
            return;
        }

        self!.SetUpUIBtnsEvent(view!);
        view!.PlayVSAnim(info, PlayVSAnimEnd);
    }

    /// <summary>Leaves the battle scene, then hands the result to the starter (or sends a beaten player home) and cleans up.</summary>
    public void EndBattle(BattleResult result) => view!.ExitFighting(() => Finish(result));

    private void Finish(BattleResult result)
    {
        Action<BattleResult>? callback = onBattleEnd;
        if (callback is not null)
        {
            callback(result);
            onBattleEnd = null;
            CleanUp();
            mode = BattleMode.NotBattling;
            return;
        }

        CleanUp();
        mode = BattleMode.NotBattling;
        if (!CanStartBattle())
        {
            ReturnBeatenPlayer();
        }
    }

    /// <summary>Builds the result and ends the battle with it at once.</summary>
    public void ForceEndBattle() => EndBattle(MakeBattleResult());

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);

    // The boosters kept in the save raise both sides' stats and count down once per battle.
    private static void ApplyBoosters()
    {
        GameData? data = DataManager.I.currData;
        if (data is null)
        {
            return;
        }

        if (data.atkItemCount > 0)
        {
            BattleMbx.allMbxs.ForEach(x =>
            {
                x.ability.attack += data.atksatkUp;
                x.ability.specificAttack += data.atksatkUp;
            });
            data.atkItemCount -= 1;
        }

        if (data.defItemCount > 0)
        {
            BattleMbx.allMbxs.ForEach(x =>
            {
                x.ability.defence += data.defsdefUp;
                x.ability.specificDefence += data.defsdefUp;
            });
            data.defItemCount -= 1;
        }

        if (data.expCount >= 0)
        {
            data.expCount -= 1;
        }
    }

    private void ResetForNewBattle()
    {
        DmgScale.Reset();
        defeatInfos.Clear();
        BattleDataMgr.DataRest();
        SkillMissHitDeal.Instance.DataRest();
        Buff_BattleGroundMgr.Instance.Clear();
        dic1.Clear();
        dic2.Clear();
        max1 = max2 = 0;
        turns = 0;
        leftWinner = false;
        leftSize = rightSize = 0;
        isEscape = false;
    }

    private void AfterActionEnd()
    {
        if (HasWinnerOrLoser())
        {
            HandleWinnerOrLoser(true);
        }
        else
        {
            ProccessNextAction();
        }
    }

    private void PlayVSAnimEnd()
    {
        foreach (BattlePlayer player in playerList)
        {
            if (!player.InitCurrent(out BattleAction? action))
            {
                Log.Warning("初始化上場行動失敗");
                return;
            }

            actionList.Add(action!);
        }

        whenAcListEmpty = WhenAcListEmpty.ToPlayTurnCounterAnim;
        ProccessNextAction();
    }

    private void ProccessNextAction()
    {
        lastSkillActioner = null;
        lastSkillTotalDmgs = 0;
        lastSkillID = 0;
        if (actionList.Count > 0)
        {
            lastAction = actionList[0];
            actionList.RemoveAt(0);
            if (lastAction.mainAction == MainAction.Skill)
            {
                lastSkillActioner = lastAction.actioner?.GetBattleMbx();
            }

            SetBattlePhase(BattlePhase.BeforeAction, resolveLastAction);
            return;
        }

        switch (whenAcListEmpty)
        {
            case WhenAcListEmpty.ToNextTurn:
                NextTurn();
                break;
            case WhenAcListEmpty.ToTurnEnd:
                foreach (LeftPairTarget handle in m_LeftPairTargetList)
                {
                    if (handle.GetBattleMbx() is { } hit)
                    {
                        hit.skillthurt = hit.skillohurt;
                    }
                }

                m_LeftPairTargetList.Clear();
                Buff_BattleGroundMgr.Instance.RoundEnd();
                SetBattlePhase(BattlePhase.TurnEnd, turnEnd);
                break;
            default:
                turns += 1;
                // Most turns no opponent pauses to refill its uses: the turn then starts at once, as the
                // routine would run straight through, without making one.
                if (isActiveAndEnabled && !AnyOpponentRefills())
                {
                    AnnounceTurn();
                    SetBattlePhase(BattlePhase.TurnBegin, collectCommands);
                }
                else
                {
                    StartUnheldRoutine(TurnCounter());
                }

                break;
        }
    }

    private void AnnounceTurn()
    {
        view!.ShowMsgBoxPanel(true);
        BattleMsg.Log(Localization.Format("k5086", turns), null);
    }

    private bool AnyOpponentRefills()
    {
        // Indexed: no enumerator call in code compiled ahead of time, every turn.
        for (int i = 0; i < playerList.Count; i++)
        {
            BattlePlayer player = playerList[i];
            if (!player.teamLeft && player.allMbxs.Exists(needsRecoveredUses))
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator TurnCounter()
    {
        AnnounceTurn();
        for (int i = 0; i < playerList.Count; i++)
        {
            BattlePlayer player = playerList[i];
            if (player.teamLeft)
            {
                continue;
            }

            foreach (BattleMbx mbx in player.GetCurrent())
            {
                if (mbx.needRecoverPP)
                {
                    BattleMsg.LogKey(false, "k5087", mbx.mbxName, null);
                    yield return new WaitForSeconds(BattleMsg.LinePause);
                }
            }
        }

        SetBattlePhase(BattlePhase.TurnBegin, collectCommands);
    }

    private void CollectCommands()
    {
        if (HasWinnerOrLoser())
        {
            HandleWinnerOrLoser(true);
            return;
        }

        playerCounter = playerList.Count;
        actionList.Clear();
        List<BattlePlayer> players = playerSnapshots.Rent(playerList);
        try
        {
            // Indexed: no enumerator call in code compiled ahead of time, every turn.
            for (int i = 0; i < players.Count; i++)
            {
                BattlePlayer player = players[i];
                if (player.ResetActioner())
                {
                    player.StartAction(receiveAction);
                }
                else
                {
                    player.SkipAction(receiveAction);
                }
            }
        }
        finally
        {
            playerSnapshots.Return(players);
        }
    }

    // Poison, then burn, then the replacements of fallen fighters.
    private void TurnEnd()
    {
        PlayAbnormals(FightersWith(AbnormalState.Poisoning), AbnormalState.Poisoning, afterPoison);
    }

    // The fighters on the field with the status, into the pass's own list.
    private List<BattleMbx> FightersWith(AbnormalState state)
    {
        abnormalFighters.Clear();
        for (int p = 0; p < playerList.Count; p++)
        {
            List<BattleMbx> fighters = playerList[p].allMbxs;
            for (int i = 0; i < fighters.Count; i++)
            {
                BattleMbx mbx = fighters[i];
                if (mbx is { inBag: false, deaded: false } && mbx.abnormal == state)
                {
                    abnormalFighters.Add(mbx);
                }
            }
        }

        return abnormalFighters;
    }

    /// <summary>Lets each fighter of the list play a status one after another, then calls back.</summary>
    private void PlayAbnormals(List<BattleMbx> mbxs, AbnormalState state, Action? callback)
    {
        if (!ReferenceEquals(mbxs, abnormalFighters))
        {
            abnormalFighters.Clear();
            abnormalFighters.AddRange(mbxs);
        }

        abnormalPlayed = state;
        abnormalsDone = callback;
        PlayNextAbnormal();
    }

    private void PlayNextAbnormal()
    {
        if (abnormalFighters.Count == 0)
        {
            Action? done = abnormalsDone;
            abnormalsDone = null;
            done?.Invoke();
            return;
        }

        BattleMbx first = abnormalFighters[0];
        abnormalFighters.RemoveAt(0);
        first.ApplyAbnormal(abnormalPlayed, playNextAbnormal);
    }

    private void AskReplacements() => BattleMbx.WaitForAllMbxDead(replaceFallen);

    private void ReplaceFallen()
    {
        List<BattlePlayer> needing = playerSnapshots.Rent(playerList);
        try
        {
            needing.RemoveAll(needsNoEntry);
            if (needing.Count == 0 || HasWinnerOrLoser2())
            {
                NextTurn();
                return;
            }

            playerCounter = needing.Count;
            foreach (BattlePlayer player in needing)
            {
                player.ForceEnterAction(receiveEnterAction);
            }
        }
        finally
        {
            playerSnapshots.Return(needing);
        }
    }

    private void NextTurn()
    {
        if (HasWinnerOrLoser())
        {
            HandleWinnerOrLoser(true);
            return;
        }

        whenAcListEmpty = WhenAcListEmpty.ToPlayTurnCounterAnim;
        ProccessNextAction();
    }

    /// <summary>Enters a hook point: the buffs of that point act, then the finishing step, then the callback.</summary>
    private void SetBattlePhase(BattlePhase newPhase, Action? callback)
    {
        battlePhase = newPhase;
        switch (newPhase)
        {
            case BattlePhase.BeforeAction or BattlePhase.AfterAction:
                if (lastSkillActioner is not null && !HasWinnerOrLoser2() && lastSkillActioner.HasBuffFor(newPhase))
                {
                    lastSkillActioner.UpdateBuffs(newPhase, Finishing(callback));
                }
                else
                {
                    // With no buff of the phase its buffs' pass would end at once, leaving its working list empty.
                    if (lastSkillActioner is not null && !HasWinnerOrLoser2())
                    {
                        lastSkillActioner.ReleaseCacheBuffs();
                    }

                    FinishPhase(callback);
                }

                break;
            case BattlePhase.TurnBegin or BattlePhase.TurnEnd:
                if (HasWinnerOrLoser2())
                {
                    FinishPhase(callback);
                    break;
                }

                cacheMbxs.Clear();
                List<BattleMbx> all = BattleMbx.allMbxs;
                for (int i = 0; i < all.Count; i++)
                {
                    BattleMbx mbx = all[i];
                    mbx.isBeAtk = false;
                    if (!mbx.deaded && !mbx.inBag)
                    {
                        cacheMbxs.Add(mbx);
                    }
                }

                UpdateCachedBuffs(newPhase, Finishing(callback));
                break;
            default:
                callback?.Invoke();
                break;
        }
    }

    // A phase ends once nothing moves: the icons under the health bars are redrawn, the knocked-out fall.
    private static void FinishPhase(Action? callback) => BattleMbx.WaitForAllMbxAnims(callback, static then =>
    {
        BattleMbx.UpdateAllMbxIconsUnderHPBar();
        BattleMbx.WaitForAllMbxDead(then);
    });

    // Apart, so the delegate is made only for a phase that has buffs to play first.
    private Action Finishing(Action? callback)
    {
        if (callback is null)
        {
            return static () => FinishPhase(null);
        }

        if (!finishings.TryGetValue(callback, out Action? finishing))
        {
            finishing = FinishPhaseThen(callback);
            finishings[callback] = finishing;
        }

        return finishing;
    }

    // Apart: a lambda in the method above would have its closure made before the look-up.
    private static Action FinishPhaseThen(Action callback) => () => FinishPhase(callback);

    /// <summary>The buffs of the fighters in <see cref="cacheMbxs"/> act one fighter after another.</summary>
    private void UpdateCachedBuffs(BattlePhase phase, Action? done)
    {
        while (cacheMbxs.Count > 0)
        {
            BattleMbx next = cacheMbxs[0];
            cacheMbxs.RemoveAt(0);
            if (next.HasBuffFor(phase))
            {
                next.UpdateBuffs(phase, ContinueCachedBuffs(phase, done));
                return;
            }

            // A fighter with no buff of the phase: its pass would end at once, leaving its working list empty.
            next.ReleaseCacheBuffs();
        }

        done?.Invoke();
    }

    // Apart, so the closure is made only for a fighter whose buffs act, and once per phase and ending.
    private Action ContinueCachedBuffs(BattlePhase phase, Action? done)
    {
        if (done is null)
        {
            return () => UpdateCachedBuffs(phase, null);
        }

        if (!buffPasses.TryGetValue(done, out Action?[]? passes))
        {
            passes = new Action?[Enum.GetValues<BattlePhase>().Length];
            buffPasses[done] = passes;
        }

        return passes[(int)phase] ??= () => UpdateCachedBuffs(phase, done);
    }

    /// <summary>True when a side has lost; sets <see cref="leftWinner"/>.</summary>
    private bool HasWinnerOrLoser()
    {
        if (SideLost(true))
        {
            leftWinner = false;
            return true;
        }

        leftWinner = true;
        return SideLost(false);
    }

    private bool HasWinnerOrLoser2() => SideLost(true) || SideLost(false);

    // Asked after every action: an indexed loop (no enumerator call in code compiled ahead of time).
    private bool SideLost(bool left)
    {
        for (int i = 0; i < playerList.Count; i++)
        {
            BattlePlayer player = playerList[i];
            if (player.teamLeft == left && !player.IsLoser())
            {
                return false;
            }
        }

        return true;
    }

    // A battle lost without a starter to hand it to: the player wakes at a return point (in a game
    // without a map, the saved position goes home instead).
    private static void ReturnBeatenPlayer()
    {
        if (MapManager.Instance is { } map)
        {
            map.ForceToBornPoint(null);
        }
        else if (DataManager.I.currData is { } data)
        {
            MapManager.LetPlayerGoHome(data);
        }
    }

    private void CleanUp()
    {
        for (int i = playerList.Count - 1; i >= 0; i--)
        {
            playerList[i].Release();
        }

        actionList.Clear();
        defeatInfos.Clear();
        lastSkillActioner = null;
        leftWinner = false;
        lastAction = null;
        playingAction = null;
        playingRow = null;
        playingUser = null;
        playingFx = null;
        newMobbits.Clear();
        battlePhase = BattlePhase.None;
        playerList.Clear();
        BattleMbx.Clear();
        allowUseResetAll = true;
        if (FightClubDataMgr.Instance is { } club)
        {
            club.FightClubMode = false;
        }

        Buff_BattleGroundMgr.Instance.Clear();
        BattleBuffMgr.Instance?.UnLoadPrefabs(true);
    }
}
