namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// A skill that only takes the foe's turns, used by the hero on every turn of a wild battle: the foe still gets
/// to act, so such a skill alone never keeps a foe from fighting.
/// </summary>
public sealed class EffectOnlyStunPlayTests
{
    private const int EmberStrike = 1147;
    private const int ShiningGuard = 1207;
    private const int Turns = 20;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Ember_Strike_on_every_turn_keeps_the_foe_from_acting_two_turns_running_never(int seed)
    {
        List<string> turns = PlayedTurns(EmberStrike, seed);

        // The lost turn comes every time, but the foe acts again before it can lose another.
        for (int t = 1; t < turns.Count; t++)
        {
            Assert.True(FoeActed(turns[t - 1]) || FoeActed(turns[t]), $"the foe lost turns {t} and {t + 1}:\n{turns[t - 1]}\n{turns[t]}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Shining_Guard_on_every_turn_does_not_freeze_the_foe_on_every_use(int seed)
    {
        List<string> turns = PlayedTurns(ShiningGuard, seed);

        // The hero is the faster, so the foe acts without thawing first only when that turn's guard left it unfrozen.
        Assert.Contains(turns, t => FoeActed(t) && !t.Contains("has thawed out", StringComparison.Ordinal));
    }

    // The battle log of each turn, its own lines only.
    private static List<string> PlayedTurns(int heroSkill, int seed)
    {
        using var battle = new SkillBattle(heroSkill, SkillBattle.PlainHit, seed);
        Assert.True(battle.hero.speed > battle.foe.speed);
        battle.PlayTurns(Turns);
        return battle.log.Split("\nTurn ").Skip(1).Take(Turns).ToList();
    }

    private static bool FoeActed(string turn) => turn.Contains("Pippup used Fury Barrage!", StringComparison.Ordinal);
}
