using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>
/// A mission's scripted fight: up to three opponents and two partners (a group battle), or the one
/// NPC the player talked to among the opponents (a solo battle). Fought in story mode.
/// </summary>
public sealed class StoryBattle
{
    public int hashId;
    public List<string> leftKeys = new();
    public List<string> rightKeys = new();
    public List<int> leftAI0 = new();
    public List<int> leftAI1 = new();
    public List<int> rightAI0 = new();
    public List<int> rightAI1 = new();
    public List<int> rightAI2 = new();
    public bool solo;

    /// <summary>Fights the group: the player, then opponents and partners in their fixed order; calls back whether the player won.</summary>
    public void StartBattle(Action<bool> callback)
    {
        if (!BattleMgr.CanStartBattle() || BattleMgr.Instance is not { } mgr)
        {
            callback(false);
            return;
        }

        var sides = new List<BattlePlayer?> { BattlePlayer.GenerateSelfPlayer() };
        sides.Add(Opponent(0, rightAI0));
        sides.Add(Partner(0, leftAI0));
        sides.Add(Opponent(1, rightAI1));
        sides.Add(Partner(1, leftAI1));
        sides.Add(Opponent(2, rightAI2));
        Fight(mgr, sides, callback);
    }

    /// <summary>
    /// Fights one opponent: the only one, or the one whose key is the caller's. A row with more than
    /// three keys is a loss without a battle; a row of two or three keys without the caller's is a
    /// fault of the data, counted as won so the mission goes on.
    /// </summary>
    public void StartSoloBattle(string key, Action<bool> callback)
    {
        if (rightKeys.Count is 2 or 3 && !rightKeys.Contains(key))
        {
            Log.Warning($"[Error] story battle {hashId} has no opponent {key}; counted as won");
            callback(true);
            return;
        }

        if (!BattleMgr.CanStartBattle() || BattleMgr.Instance is not { } mgr || rightKeys.Count > 3)
        {
            callback(false);
            return;
        }

        Fight(mgr, new List<BattlePlayer?> { BattlePlayer.GenerateSelfPlayer(), SoloOpponent(key) }, callback);
    }

    private BattlePlayer? SoloOpponent(string key)
    {
        List<int>[] teams = { rightAI0, rightAI1, rightAI2 };
        int index = rightKeys.Count switch { 0 => -1, 1 => 0, _ => rightKeys.IndexOf(key) };
        return index < 0 ? BattlePlayer.GenerateAIPlayer(rightAI0, false, false) : BattlePlayer.GenerateStoryPlayer(rightKeys[index], teams[index], false);
    }

    /// <summary>Opponent 1 always fights; opponents 2 and 3 only with a team. Without keys they are nameless.</summary>
    private BattlePlayer? Opponent(int index, List<int> team)
    {
        if (index > 0 && team.Count == 0)
        {
            return null;
        }

        if (rightKeys.Count == 0)
        {
            return BattlePlayer.GenerateAIPlayer(team, false, false);
        }

        return index < rightKeys.Count ? BattlePlayer.GenerateStoryPlayer(rightKeys[index], team, false) : null;
    }

    private BattlePlayer? Partner(int index, List<int> team) =>
        team.Count > 0 && index < leftKeys.Count ? BattlePlayer.GenerateStoryPlayer(leftKeys[index], team, true) : null;

    /// <summary>
    /// Adds the sides that could be built. A battle without any opponent (its NPCs are not in the area)
    /// is not started: it is counted as won, as a missing row is, so nobody waits for it.
    /// </summary>
    private void Fight(BattleMgr mgr, List<BattlePlayer?> sides, Action<bool> callback)
    {
        if (!sides.Exists(s => s is { teamLeft: false }))
        {
            Log.Warning($"[Error] story battle {hashId} has no opponent in this area; counted as won");
            callback(true);
            return;
        }

        foreach (BattlePlayer? side in sides)
        {
            if (side is not null)
            {
                mgr.AddPlayer(side);
            }
        }

        mgr.NotAllResetHPAndPPWhenBattleEnd().StartBattle(BattleMode.Story, FightSceneType.Default, result => callback(result.leftWinner));
    }
}
