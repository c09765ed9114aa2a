/*
 * Checks the battle scene's content from two sides. The first three tests read JSON straight from
 * the repository's content folder and compare it with enums, species and painted pictures, without
 * starting the game. The last two start a BattleSceneWorld, instantiate effect templates by name
 * from TemplateCatalogue and look at the parts that hang on them. Part is the shortcut those
 * checks use to reach one particle system of a skill's effect.
 */
using System.Text.Json;
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;
using Mobbit.Engine.Hosting;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The battle scene's own data: the backgrounds of the game areas, the heights of the creatures, and the pictures the pages load by name.</summary>
public sealed class BattleSceneContentTests
{
    private static readonly string Content = RepositoryFolder.content;

    [Fact]
    public void Every_game_area_is_in_exactly_one_background_list()
    {
        // IncludeFields is needed because the serializer skips public fields by default, and the
        // area lists would then not be filled from the file.
        var table = JsonSerializer.Deserialize<FightCheckDat>(File.ReadAllText(Path.Combine(Content, "tables", FightCheckDat.TableName + ".json")), new JsonSerializerOptions { IncludeFields = true })!;
        List<GameAreaType>[] lists =
        {
            table.fsWoodAreas, table.fsWaterAreas, table.fsWindAreas, table.fsFireAreas, table.fsCityAreas,
            table.fsCaveAreas, table.fsMacAreas, table.fsThuAreas, table.fsSoilAreas, table.fsFightingAreas,
        };

        foreach (GameAreaType area in Enum.GetValues<GameAreaType>())
        {
            // A count of 0 means an area without a background and 2 or more means an ambiguous
            // one. Contains counts a list once, so an area repeated inside a single list still
            // passes.
            Assert.True(lists.Count(l => l.Contains(area)) == 1, $"{area} is in {lists.Count(l => l.Contains(area))} lists");
        }
    }

    [Fact]
    public void Every_species_has_a_height_row_measured_from_its_front_picture()
    {
        using JsonDocument table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, HeightTable.TablePath)));
        // ToDictionary throws on a repeated key, so two rows with the same mId fail the test here.
        var heights = table.RootElement.GetProperty(HeightTable.ListName).EnumerateArray()
            .ToDictionary(r => r.GetProperty("mId").GetInt32(), r => r.GetProperty("heightF").GetInt32());
        List<Species> species = SpeciesSource.Load(Content);

        Assert.Equal(173, species.Count);
        // Both sides are sorted, so the order of the rows does not matter, but a missing row and a
        // surplus row both fail.
        Assert.Equal(species.Select(s => s.id).Order(), heights.Keys.Order());
        Species first = species[0];
        // The expected height is measured on the front picture after scaling by
        // CreatureKind.Enlarge, so a table made with another scale no longer matches. The first
        // species alone is painted; the other rows get the range check of 1 to 300.
        Canvas front = CreaturePainter.Paint(first, back: false).Scaled(CreatureKind.Enlarge);
        Assert.Equal(CreatureKind.VisibleHeight(front), heights[first.id]);
        Assert.All(heights.Values, h => Assert.InRange(h, 1, 300));
    }

    [Fact]
    public void The_icons_the_pages_load_by_name_are_pictures_of_their_own()
    {
        using JsonDocument mapping = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "bundles/a1/a1_initdata/ABMapping.json")));
        JsonElement textures = mapping.RootElement.GetProperty("texture");
        using JsonDocument items = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "tables/ItemDataMgr.json")));
        // Item icons and species icons are joined into one list. Empty names are dropped, so a row
        // may go without an icon.
        var names = items.RootElement.GetProperty("database").EnumerateArray().Select(r => r.GetProperty("icon").GetString()!)
            .Concat(SpeciesSource.Load(Content).Select(s => s.icon))
            .Where(n => n.Length > 0).Distinct().ToList();

        // Two known names guard against a list that came out empty or short, which Assert.All
        // would pass.
        Assert.Contains("icon_item3001", names);
        Assert.Contains("moster_icon10001", names);
        Assert.All(names, n => Assert.True(textures.TryGetProperty(n, out _), n + " is no picture"));
    }

    [Fact]
    public void Every_skill_has_an_effect_object_on_a_player_fit_for_its_kind_with_the_pieces_its_own_handling_needs()
    {
        using var world = new BattleSceneWorld();
        // Keyed by effect name, since skills may share an effect; the indexer overwrites where Add
        // would throw.
        var players = new Dictionary<string, Type>();
        foreach (SkillDataInDB skill in SkillDataMgr.Instance.database!)
        {
            GameObject fx = EngineObject.Instantiate(TemplateCatalogue.Get(skill.fxName)!);
            SkillFxAnim player = fx.GetComponent<SkillFxAnim>()!;
            players[skill.fxName] = player.GetType();
            Assert.True(player.psXL is not null || player.psDD is not null || player.psSJ is not null, skill.fxName + " has no part");
            // OfType drops the null entries, so a player may lack some of its three parts, though
            // the line before demands at least one.
            Assert.All(new[] { player.psXL, player.psDD, player.psSJ }.OfType<ParticleSystem>(), p =>
            {
                // Parts start switched off; one left active in its template would fail here.
                Assert.False(p.gameObject.activeSelf);
                Assert.Equal(FightScenes.SkillLayer, p.gameObject.layer);
                Assert.NotNull(p.gameObject.template);
            });
            if (skill.damageType == DamageType.Buff)
            {
                Assert.True(player is FxAnim_X or FxAnim_S, $"{skill.fxName}, a buff skill, plays on {player.GetType().Name}");
            }
            else
            {
                // FxAnim_S is accepted for both kinds of skill, whereas FxAnim_X is kept for
                // buffs.
                Assert.False(player is FxAnim_X, $"{skill.fxName}, a damage skill, plays on {nameof(FxAnim_X)}");
            }
        }

        // Compared as sorted distinct names, so each of the seven player types must be used by at
        // least one skill and no further type may appear.
        Assert.Equal(
            new[] { typeof(FxAnim), typeof(FxAnim_X), typeof(FxAnim_XD), typeof(FxAnim_XS), typeof(FxAnim_XDS), typeof(FxAnim_DS), typeof(FxAnim_S) }.Select(t => t.Name).Order(),
            players.Values.Distinct().Select(t => t.Name).Order());
        // A missing part gives null through the ?. chain, so it fails the assertion in the same
        // way as a missing child.
        Assert.All(BattleDataMgr.Instance.waitSJSkill, name => Assert.NotNull(Part(name, p => p.psSJ)?.transform.Find("ShouJi")));
        Assert.NotNull(Part("skillfx1223", p => p.psXL)?.transform.Find("xuli"));
        Assert.NotNull(Part("skillfx1223", p => p.psXL)?.transform.Find("dandao"));
        Assert.Equal("2", Part("skillfx1219", p => p.psDD)?.gameObject.name);
        Assert.All(FxAnim_S.notAtkSkill, name => Assert.Equal(typeof(FxAnim_S), players[name]));
        Assert.All(new[] { "skillfx1191", "skillfx5065", "skillfx5067" }, name =>
        {
            // Checked first, so that a null sound below cannot come from a name that no skill
            // uses.
            Assert.True(players.ContainsKey(name));
            Assert.All(new[] { "XL", "DD", "SJ" }, phase => Assert.Null(SkillTypeData.SoundOf(name, phase)));
        });
    }

    [Fact]
    public void The_status_effects_and_the_auras_are_objects_of_their_own()
    {
        using var world = new BattleSceneWorld();
        foreach (AbnormalState state in Enum.GetValues<AbnormalState>().Where(s => s > AbnormalState.None))
        {
            GameObject fx = EngineObject.Instantiate(TemplateCatalogue.Get(AbnormalStateUtils.GetFxName(state))!);
            // The pattern fails for a missing component, particle system or frame list as well as
            // for an empty list.
            Assert.True(fx.GetComponent<AbnormalStateFx>()?.ps?.sheetFrames is { Count: > 0 }, state + " has no effect to play");
        }

        foreach (string aura in new[] { "bfx_shenshou", "bfx_putong" })
        {
            GameObject fx = EngineObject.Instantiate(TemplateCatalogue.Get(aura)!);
            // The child count is tested first because GetChild(0) needs a child. The aura's first
            // child has to start switched off.
            Assert.True(fx.transform.childCount > 0 && !fx.transform.GetChild(0).gameObject.activeSelf);
        }
    }

    /// <summary>
    /// Each call instantiates a fresh copy in the current scene. The name must have a template with
    /// a SkillFxAnim, while the part asked for may be null.
    /// </summary>
    private static ParticleSystem? Part(string name, Func<SkillFxAnim, ParticleSystem?> part) =>
        part(EngineObject.Instantiate(TemplateCatalogue.Get(name)!).GetComponent<SkillFxAnim>()!);
}
