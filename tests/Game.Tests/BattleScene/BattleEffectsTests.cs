/*
 * Plays battles on a headless battle scene and watches the effect objects that skills create.
 * BattleSceneWorld supplies the data, host and battle, while StepDriver steps frames and taps
 * buttons by name. One test runs seeded battles to their result and checks that effects appeared,
 * played and were cleared away; the other removes an effect from the bundle list and checks that
 * the skill still does damage. Effects are found as children of the BattleBuffMgr transform, which
 * serves as their cache.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>Seeded battles on the battle scene with the game's own effect objects, the player tapping the first skill.</summary>
public sealed class BattleEffectsTests
{
    private const int FireLead = 10004;
    private const int WildWood = 1002;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void Battles_with_the_skills_effects_play_to_their_end_and_leave_the_effect_cache_empty(int seed)
    {
        using var world = new BattleSceneWorld(inPlayScene: true, seed: seed, party: new[] { (FireLead, 7) });
        var play = new StepDriver(world.host);
        var seen = new HashSet<string>();
        int partsPlaying = 0;
        world.Start(BattleMode.FieldMonster, FightSceneType.Wood, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { WildWood }, false, false));

        // The frame limit stops a battle that hangs; the result is then still null and the check
        // after the loop fails.
        for (int frame = 0; frame < 20000 && world.result is null; frame++)
        {
            world.host.Step();
            Transform cache = BattleBuffMgr.Instance!.transform;
            // Sampled on each frame, since an effect may come and go between two taps.
            // partsPlaying grows by one per effect and frame in which at least one of its three
            // parts is playing, so it shows activity and is not a number of effects.
            for (int i = 0; i < cache.childCount; i++)
            {
                GameObject fx = cache.GetChild(i).gameObject;
                seen.Add(fx.name);
                partsPlaying += fx.GetComponent<SkillFxAnim>() is { } player && new[] { player.psXL, player.psDD, player.psSJ }.Any(p => p is { isPlaying: true }) ? 1 : 0;
            }

            // The end button is looked for first, because the result is awaited until the win or
            // lose page has been tapped away.
            if (play.CanTap("btnWin") || play.CanTap("btnLose"))
            {
                play.Tap(play.CanTap("btnWin") ? "btnWin" : "btnLose");
            }
            else if (play.CanTap("skillPage/0") && Panel_Fighting.Instance!.selectPanel!.activeInHierarchy)
            {
                play.Tap("skillPage/0");
            }
        }

        Assert.NotNull(world.result);
        Assert.Contains(seen, n => n.StartsWith(SkillTypeData.Prefix, StringComparison.Ordinal));
        Assert.True(partsPlaying > 0, "no part of an effect was seen playing");
        // The cache is counted one frame after the result, which gives removals still pending at
        // that moment a frame to take effect.
        world.host.Step();
        Assert.Equal(0, BattleBuffMgr.Instance!.transform.childCount);
    }

    [Fact]
    public void A_skill_whose_effect_object_is_missing_plays_without_it_and_still_deals_its_damage()
    {
        using var world = new BattleSceneWorld(inPlayScene: true, seed: 2, party: new[] { (FireLead, 14) });
        // Takes the effect name from the lead's first equipped skill, the same one that is tapped
        // later.
        string missing = world.data.mobbits[0].skillEquiped[0].GetDatabase()!.fxName;
        string list = world.PathOf("bundles/fight/fight_fx/templates.json");
        JsonArray templates = JsonNode.Parse(File.ReadAllText(list))!.AsArray();
        // Rewrites the list before the battle starts, so the effect is absent from the outset. New
        // JSON values are created because a node that already has a parent cannot be put into a
        // second array.
        File.WriteAllText(list, new JsonArray(templates.Where(t => t!.GetValue<string>() != missing).Select(t => JsonValue.Create(t!.GetValue<string>())).ToArray<JsonNode?>()).ToJsonString());
        var play = new StepDriver(world.host);
        world.Start(BattleMode.FieldMonster, FightSceneType.Wood, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { WildWood }, false, false));
        play.Until("the command area", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true && play.CanTap("skillPage/0"), 60f);
        BattleMbx foe = BattleMbx.GetAllMbxs(false, false, false)[0];
        int before = foe.health;

        // The turn count is a second way out: if the skill does nothing, the wait ends and the
        // check below fails with its own message.
        play.Tap("skillPage/0").Until("the foe is hit or the turn ends", () => foe.health < before || world.mgr.turns > 1, 60f);

        Assert.True(foe.health < before, "the skill dealt nothing");
        // Confirms that the effect really could not be found, so the damage was dealt without it.
        Assert.Null(BattleBuffMgr.Instance!.GetFxObj(missing));
    }
}
