/*
 * Pins down the data that gives each skill effect its element and its battle sounds. The first
 * test checks the whole table: its size, its keys and how many effects each element has. The other
 * two go through the lookups by effect name, SoundOf for a phase and HasSJ2XL for the hit sound of
 * effects made of one part.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class SkillTypeDataTests
{
    [Fact]
    public void Every_effect_from_1001_to_1285_but_1191_has_one_element_and_none_is_light_dark_or_all()
    {
        // 1001 to 1285 is 285 numbers, and leaving out 1191 gives 284.
        Assert.Equal(284, SkillTypeData.skillData.Count);
        // Both sides are sorted because a dictionary promises no order of its keys.
        Assert.Equal(Enumerable.Range(1001, 285).Where(n => n != 1191).Select(SkillTypeData.Name).Order(), SkillTypeData.skillData.Keys.Order());
        Assert.DoesNotContain(SkillTypeData.skillData.Values, e => e is BattleProp.Light or BattleProp.Dark or BattleProp.All);
        // The nine counts add up to the same 284, so moving one effect to another element breaks
        // two of them.
        Assert.Equal(
            new Dictionary<BattleProp, int>
            {
                [BattleProp.None] = 31, [BattleProp.Wood] = 30, [BattleProp.Water] = 35, [BattleProp.Wind] = 27, [BattleProp.Fire] = 24,
                [BattleProp.Soil] = 39, [BattleProp.Machinery] = 41, [BattleProp.Thunder] = 33, [BattleProp.Wrestle] = 24,
            },
            SkillTypeData.skillData.Values.GroupBy(e => e).ToDictionary(g => g.Key, g => g.Count()));
    }

    // Each phase: the channel and sound, or "-" for none.
    [Theory]
    [InlineData("skillfx1091", "XL FireXL", "DD FireDD", "SJ ClawSJ")]
    [InlineData("skillfx1048", "XL WaterXL", "DD WaterBallistic", "XL WaterXL")]
    [InlineData("skillfx1070", "-", "DD WindDD", "XL OrdPower")]
    [InlineData("skillfx1254", "-", "-", "-")]
    [InlineData("skillfx1018", "XL OrdPower", "-", "SJ ClawSJ")]
    [InlineData("skillfx1076", "-", "DD WindDD", "SJ DaoSJ")]
    [InlineData("skillfx1106", "XL SoilXL", "DD SoilDD", "XL SoilXL")]
    [InlineData("skillfx1150", "XL MachinePower", "DD MachineBallistic", "SJ MachineHit")]
    [InlineData("skillfx1191", "-", "-", "-")]
    [InlineData("skillfx5065", "-", "-", "-")]
    public void Each_phase_plays_the_sound_of_the_effects_element_unless_the_effect_has_one_of_its_own(string effect, string charge, string shot, string hit)
    {
        // A null answer means the phase is silent and becomes "-", so silence can stand in the
        // rows like a sound.
        string Heard(string phase) => SkillTypeData.SoundOf(effect, phase) is { } s ? $"{s.channel} {s.sound}" : "-";

        Assert.Equal(new[] { charge, shot, hit }, new[] { Heard("XL"), Heard("DD"), Heard("SJ") });
        Assert.Null(SkillTypeData.SoundOf(effect, "hit"));
    }

    /// <summary>
    /// skillfx1106 is in both theories: its SJ phase above plays SoilXL on the XL channel, and
    /// HasSJ2XL must name that same sound. The last row expects the zero value.
    /// </summary>
    [Theory]
    [InlineData("skillfx1003", BattleSound.OrdPower)]
    [InlineData("skillfx1047", BattleSound.WaterXL)]
    [InlineData("skillfx1029", BattleSound.WoodXL)]
    [InlineData("skillfx1069", BattleSound.OrdPower)]
    [InlineData("skillfx1089", BattleSound.FireXL)]
    [InlineData("skillfx1106", BattleSound.SoilXL)]
    [InlineData("skillfx1004", (BattleSound)0)]
    public void Single_part_effects_hit_with_their_charge_sound(string effect, BattleSound sound) => Assert.Equal(sound, SkillTypeData.HasSJ2XL(effect));
}
