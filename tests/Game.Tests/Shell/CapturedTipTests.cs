/*
 * Opens the captured-creature pop-up through the UI manager and checks what Open puts on it: the
 * title for the kind, the level, the line on where the creature went, and the picture. OpenTip
 * loads the panel and hands back its component; Open then fills it, and the tests wait for its
 * root to become active before reading it.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Shell;

public sealed class CapturedTipTests : ShellTest
{
    public CapturedTipTests()
    {
        // Set before the game starts, so the texts the tests compare are the English ones.
        Application.languageOverride = "en";
        ShellTestContent.StartGame(host);
    }

    [Theory]
    [InlineData(CapturedTitle.GetCeleMonster, true, false)]
    [InlineData(CapturedTitle.GetANewMbx, false, true)]
    [InlineData(CapturedTitle.CapANewMbx, false, true)]
    public void The_pop_up_shows_the_title_of_its_kind_and_runs_its_accept_once(CapturedTitle title, bool celestial, bool plain)
    {
        UICapturedTip tip = OpenTip();
        int accepted = 0;
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(12);

        tip.Open(title, creature, () => accepted++, tip: false);
        Assert.True(ShellTestContent.RunUntil(host, () => tip.root!.activeSelf));
        // A second Open on a pop-up already showing must change nothing. Had it been taken, the
        // tip line would show and accepting would add 10, whereas the checks below expect no tip
        // line and a count of 1.
        tip.Open(title, creature, () => accepted += 10, tip: true);

        Assert.Equal((celestial, plain, false), (tip.titleLab1!.activeSelf, tip.titleLab2!.activeSelf, tip.tipsLab!.activeSelf));
        Assert.Equal("Lv.12", tip.labLevel!.text);
        new StepDriver(host).TapWhenTappable("Panel_GetCeleMonsterData/btnAccept");
        Assert.Equal(1, accepted);
        // The variable still holds a reference, so this uses the engine's own equality, by which a
        // destroyed object equals null: accepting destroys the pop-up.
        Assert.True(tip == null);
    }

    [Theory]
    [InlineData(true, true, UICapturedTip.BackPack)]
    [InlineData(true, false, UICapturedTip.MbxStore)]
    [InlineData(false, true, null)]
    [InlineData(false, false, null)]
    public void The_line_on_where_the_creature_went_names_the_party_or_the_storage_box_and_shows_only_with_the_tip(bool tip, bool inParty, string? place)
    {
        DataManager.I.SetDefaultData();
        UICapturedTip pop = OpenTip();
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(7);
        if (inParty)
        {
            // Being in the current save's party list is what makes the line name the party; a
            // creature left out of it is reported as sent to storage.
            DataManager.I.currData!.mobbits.Add(creature);
        }

        pop.Open(CapturedTitle.GetANewMbx, creature, null, tip);
        Assert.True(ShellTestContent.RunUntil(host, () => pop.root!.activeSelf));

        Assert.Equal(place is not null, pop.labTips!.gameObject.activeInHierarchy);
        if (place is not null)
        {
            Assert.Equal(Localization.Format(UICapturedTip.TipsFormat, Localization.Get(place)), pop.labTips.text);
        }
    }

    [Fact]
    public void A_creature_without_a_picture_still_gets_its_pop_up_with_the_placeholder()
    {
        UICapturedTip tip = OpenTip();
        var creature = new MobbitData { hashId = 424242, level = 3 };
        tip.Open(CapturedTitle.CapANewMbx, creature, null, tip: false);

        Assert.True(ShellTestContent.RunUntil(host, () => tip.root!.activeSelf));
        Assert.Same(PlaceholderPicture.texture, tip.texIcon!.mainTexture);
    }

    private UICapturedTip OpenTip()
    {
        UICapturedTip? tip = null;
        // The callback may receive null when the panel does not load; tip then stays null and the
        // wait below fails the test.
        GameUIControl.Instance!.LoadUI(GameUIType.Panel_GetCeleMonsterData, false, false, p => tip = p?.GetComponent<UICapturedTip>());
        Assert.True(ShellTestContent.RunUntil(host, () => tip is not null));
        return tip!;
    }
}
