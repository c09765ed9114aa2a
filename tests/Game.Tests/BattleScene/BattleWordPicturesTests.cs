/*
 * Checks which sprites the battle screen picks for floating words and status tags in English and
 * Chinese. For each language a world is built, the battle screen is loaded without a battle, and
 * each word kind and status key is shown in turn. The chosen sprite names are collected and
 * compared with the expected lists, and each must also exist in its atlas.
 */
using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Battle;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The battle's word pictures (floating words and status tags) are drawn in the player's language.</summary>
public sealed class BattleWordPicturesTests
{
    /// <summary>
    /// Order matters: the words follow the rising text kinds from 1 upwards, and the tags follow
    /// the status keys used in the test. The Chinese names are the English ones with "zh_" in
    /// front.
    /// </summary>
    public static TheoryData<string, string[], string[]> Languages() => new()
    {
        { "en", ["baoji", "kezhi", "mianyi", "weimingzhong", "weiruo"], ["zhongdu", "shaoshang", "mabi", "shuimian", "bingdong", "binsi"] },
        { "zh", ["zh_baoji", "zh_kezhi", "zh_mianyi", "zh_weimingzhong", "zh_weiruo"], ["zh_zhongdu", "zh_shaoshang", "zh_mabi", "zh_shuimian", "zh_bingdong", "zh_binsi"] },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Floating_words_and_status_tags_show_the_pictures_of_the_players_language(string language, string[] words, string[] tags)
    {
        using var world = new BattleSceneWorld(language: language, frameSeconds: 1f / 60f);
        var play = new StepDriver(world.host);
        GameObject? panel = null;
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_Fighting, true, true, p => panel = p);
        play.Until("the battle screen", () => panel is not null);
        Panel_Fighting screen = panel!.GetComponent<Panel_Fighting>()!;
        world.host.Step();

        var shownWords = new List<string?>();
        // Starts at 1 because index 0 has no word in the expected lists.
        for (int kind = 1; kind < RiseText.Kinds.Length; kind++)
        {
            screen.PlayRiseText(Vector3.Zero, kind);
            // Single throws unless exactly one text is playing, so the previous word must have
            // finished; the three-second run at the end of the loop sees to that.
            RiseText text = screen.riseTextMar!.riseTexts.Single(t => t.isPlaying);
            Assert.NotNull(text.firstSprite!.atlas!.GetSprite(text.firstSprite.spriteName));
            shownWords.Add(text.firstSprite.spriteName);
            world.host.RunFor(3f);
        }

        FightElvesMsg box = screen.AddFEMsgNode(new UIMbxNotInBag { level = 7, hp = 30, maxHp = 40, teamLeft = true })!;
        var shownTags = new List<string?>();
        foreach (string key in new[] { "1 zhongdu", "1 shaoshang", "1 mabi", "1 shuimian", "1 bingdong", "1 binsi" })
        {
            box.RefreshIcons(key, new List<string>());
            // A right name is not enough: a sprite missing from the atlas would leave the tag
            // blank.
            Assert.NotNull(box.abnormalSprite!.atlas!.GetSprite(box.abnormalSprite.spriteName));
            shownTags.Add(box.abnormalSprite.spriteName);
        }

        Assert.Equal(words, shownWords);
        Assert.Equal(tags, shownTags);
    }
}
