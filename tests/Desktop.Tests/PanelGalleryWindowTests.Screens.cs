/*
 * Shows the main menu's family of panels, most made straight from their templates rather than by
 * playing up to them. ScreensTour fills the game data, then keeps the main menu and the money bar
 * standing as a backdrop while the other panels come and go above them. Panels with one view go
 * through LookAlone, which makes, prepares, checks and destroys them; those with several pages are
 * driven by hand. Findings go through Look into the lists the other part of the class declares and
 * asserts on.
 */
using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>The main screens' part of the gallery: each of their panels over the play page, as it shows in play.</summary>
public partial class PanelGalleryWindowTests
{
    private void ScreensTour(StepDriver play)
    {
        // The caller resets the data to a new game just before this, so the name, money and start
        // date are set here, before any panel reads them.
        GameData data = DataManager.I.currData!;
        (data.playerName, data.logBeginPlayGameTime, data.gold, data.diamond) = ("Robin", "2026/5/1", 123456, 789);
        data.UpdateItemAmount(3029, 1);

        GameObject guide = Make(nameof(GameUIType.Panel_NoviceGuide));
        Panel_NoviceGuide intro = guide.GetComponent<Panel_NoviceGuide>()!;
        // A moment for the new panel to start up, so that its own opening does not undo the
        // switches below.
        play.Wait(0.1f);
        // The guide's pages are switched by hand: the dialogue off, the choice on, then hero and
        // starter in turn, so each picture shows one of the two choices.
        intro.Dialog!.SetActive(false);
        intro.Choice!.SetActive(true);
        intro.Choice_Mobbit!.SetActive(false);
        Look(play, "new-game-hero", guide);
        intro.Choice_Character!.SetActive(false);
        intro.Choice_Mobbit!.SetActive(true);
        Look(play, "new-game-starter", guide);
        EngineObject.Destroy(guide);

        GameObject menu = Make(nameof(GameUIType.Panel_Main));
        GameObject money = Make(nameof(GameUIType.Panel_Money));
        play.Wait(0.1f);
        // The zero duration puts the bar in place at once, with no slide to wait for.
        money.GetComponent<Panel_Money>()!.Show(true, 0f);
        Look(play, "main-menu", menu);
        play.Tap("btnShow");
        // Given a full second rather than the usual 0.4, because the menu's rows slide out after
        // the tap.
        Look(play, "main-menu-open", menu, settle: 1f);
        // Needs no settling of its own, as the bar has stood there through the two views before
        // it.
        Look(play, "money-bar", money, settle: 0f);

        GameObject profile = Make(nameof(GameUIType.Panel_PersonalInformation));
        play.Wait(0.1f);
        // The panel was not opened by the UI manager, so its data is fetched by an explicit call,
        // after the short wait that lets it start.
        profile.GetComponent<Panel_PersonalInformation>()!.GetData();
        Look(play, "profile", profile);
        play.Tap("btn_Badge").UntilTappable("btn_TrophyClose");
        Look(play, "badges", profile, ProfileTemplates.BadgeCell);
        // Badges and celestial monsters share one close button, so the first page must be closed
        // before the second is opened, and its return to being tappable marks the new page.
        play.Tap("btn_TrophyClose").Tap("btn_Celestial").UntilTappable("btn_TrophyClose");
        Look(play, "celestial-monsters", profile, ProfileTemplates.CelestialCell);
        play.Tap("btn_TrophyClose").Tap("btn_Rename").UntilTappable("btn_RenameConfirm");
        Look(play, "rename", profile);
        EngineObject.Destroy(profile);

        // From here on each panel stands alone. The last argument prepares it after it is made,
        // and null means the template shows what is wanted as it is.
        LookAlone(play, "world-map", nameof(GameUIType.Panel_Map), null);
        LookAlone(play, "flight", MapTemplates.FlyAnimation, null, settle: 0.5f);
        LookAlone(play, "settings", nameof(GameUIType.Panel_SystemSetting), null);
        LookAlone(play, "challenge", nameof(GameUIType.Panel_ToChallenge), null);
        LookAlone(play, "achievements", nameof(GameUIType.Panel_Achievement), null);
        LookAlone(play, "item-lottery", nameof(GameUIType.Panel_lottery), null);
        LookAlone(play, "update-tips", nameof(GameUIType.Panel_UpdateTips), go => go.GetComponent<Panel_UpdateTips>()!.ShowReleaseNote(Localization.Get("k922083")));
        LookAlone(play, "boss-copy", nameof(GameUIType.Panel_CopyBoss), go => go.GetComponent<Panel_CopyBoss>()!.UpdatePanel(1, 1));
        // A fixed code is passed, so the puzzle looks the same on every run.
        LookAlone(play, "code-puzzle", nameof(GameUIType.Panel_Numerical_decryption), go => go.GetComponent<Panel_Numerical_decryption>()!.ShowUI("57268", null));

        LookAlone(play, "lesson", nameof(GameUIType.pnl_opreation_tutorial), null, settle: 0.3f);
        LookAlone(play, "healing-lesson", nameof(GameUIType.pnl_AddHP_tutorial), go => go.GetComponent<UIAddHPTutorial>()!.ShowTip(1));
        LookAlone(play, "allot-lesson", nameof(GameUIType.pnl_allotexp_tutorial), go => go.GetComponent<UIAllotExpTutorial>()!.PlayIt(null));
        LookAlone(play, "save-tutorial", nameof(GameUIType.Panel_tutorial_Save), go => go.GetComponent<Panel_tutorial_Save>()!.PlayTutorial(null));
        LookAlone(play, "boss-copy-tutorial", nameof(GameUIType.Panel_tutorial_CopyBoss), go => go.GetComponent<Panel_tutorial_Copyboss>()!.PlayTutorial(null));
        LookAlone(play, "blending-tutorial", nameof(GameUIType.Panel_tutorial_Tiaohe), go => go.GetComponent<Panel_tutorial_Tiaohe>()!.PlayTutorial(null));
        // The filter is no panel with a view of its own, so it is entered here; left out, the
        // completeness check at the end of the test would report it as missing.
        shown.Add(TutorialTemplates.Filter);
        EngineObject.Destroy(money);
        EngineObject.Destroy(menu);
    }

    /// <summary>A panel made from its template outside the UI manager, named after it.</summary>
    private static GameObject Make(string template)
    {
        GameObject go = EngineObject.Instantiate(TemplateCatalogue.Get(template)!);
        // The name matters: Look records panel.name as shown and the completeness check compares
        // it with template names.
        go.name = template;
        return go;
    }

    /// <summary>A panel made, set up, looked at and taken away.</summary>
    private void LookAlone(StepDriver play, string view, string template, Action<GameObject>? setUp, float settle = Settle)
    {
        GameObject go = Make(template);
        // The set-up runs a few frames after the making, so the components have started before
        // their methods are called.
        play.Wait(0.05f);
        setUp?.Invoke(go);
        Look(play, view, go, settle: settle);
        EngineObject.Destroy(go);
        // Gives the destroyed panel time to go, so it is not in the next view's picture.
        play.Wait(0.05f);
    }
}
