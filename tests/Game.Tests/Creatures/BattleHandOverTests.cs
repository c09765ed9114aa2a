using Mobbit.Battle;
using Mobbit.Creatures;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>After a won battle the level-up pop-up and then the new-skill pop-up show, and only then does the battle end.</summary>
public sealed class BattleHandOverTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_won_battle_shows_its_level_ups_then_its_new_skills_before_it_ends()
    {
        // One experience point from the next level, at which the line learns a fifth skill.
        MobbitData creature = world.AddToParty(10002, 23);
        creature.exp = MobbitMgr.Instance.GetExp(creature.GetDatabase()!.expRare, 23, 24) - 1;
        BattleMgr battle = BattleMgr.Instance!;
        battle.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        battle.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1001 }, false, false));
        BattleResult? ended = null;

        battle.StartBattle(BattleMode.FieldMonster, FightSceneType.Default, result => ended = result);
        world.play.Until("the level-up pop-up", () => CareWorld.IsOpen(GameUIType.Panel_LevelUp), 300f);
        Assert.Equal(("Lv.23", 24), (Panel_LevelUp.Instance!.labOldLevel!.text, creature.lv));
        Assert.Null(ended);

        world.play.Tap("Panel_LevelUp/btnConfirm").UntilTappable("Panel_GetSkill/btnCancel");
        Assert.Equal(1055, Panel_GetNewSkill.Instance!.shownSkill!.hashId);
        Assert.Null(ended);

        world.play.Tap("Panel_GetSkill/btnCancel").Until("the battle's end", () => ended is not null);
        Assert.False(CareWorld.IsOpen(GameUIType.Panel_GetSkill));
        Assert.True(ended!.leftWinner);
        Assert.Contains(creature.skillLearned, s => s.hashId == 1055);
    }
}
