/*
 * Builds the widgets of the new-game intro in code and wires them into a Panel_NoviceGuide, which
 * keeps the references. Register hands Build to the TemplateCatalogue; Build adds the panel and
 * the guide to the object it is given, then has the story, character and starter builders fill in
 * their views. They hand their widgets over through the guide's fields and lists, so the order of
 * the loops and Add calls decides what each list index means. The active flags, alphas and tints
 * set here make the opening state: story showing, choices hidden, first portrait and first starter
 * marked.
 */
using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The new-game intro's template: the cycling skies, the story box with the teacher, the portraits with
/// their highlight and the name field, and the starters with their carousel. Places are given from the
/// screen's centre with y up, as the intro moves its highlight in those coordinates.
/// </summary>
public static class IntroTemplates
{
    /// <summary>
    /// The panel's own depth; the key focus takes the next one, 101.
    /// </summary>
    public const int Depth = 100;

    /// <summary>The pictures of the hero, the heroine and the rival.</summary>
    public static readonly string[] Portraits = { "bust_Leadboy", "bust_Leadgirl", "bust_Rival" };

    /// <summary>The carousel's slots from the screen's centre: left, centre, right.</summary>
    public static readonly float[] SlotX = { -330f, 0f, 330f };

    /// <summary>
    /// Height above the screen's centre shared by the carousel's halos, glow, pictures and arrows,
    /// so changing it moves them together.
    /// </summary>
    public const float CarouselY = 30f;

    /// <summary>
    /// The catalogue key is the enum member's name taken by nameof, so renaming that member changes
    /// the key too.
    /// </summary>
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_NoviceGuide), Build);

    private static void Build(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_NoviceGuide guide = go.AddComponent<Panel_NoviceGuide>();
        UIWidget root = ScreensBuild.CentreRoot(panel, "root");
        guide.root = root.gameObject;
        guide.randomName = go.AddComponent<RandomName>();
        for (int i = 0; i < 3; i++)
        {
            // The three skies lie on top of each other at depth 0, and only the first starts
            // opaque. The pictures are found by number, intro_bg0 to intro_bg2, and their order in
            // DynamicBG is the same.
            UITexture sky = UIBuild.Picture(root, "DynamicBG " + i, "intro_bg" + i, UIPlace.Fill(), 0);
            sky.alpha = i == 0 ? 1f : 0f;
            guide.DynamicBG.Add(sky);
        }

        BuildStory(root, guide);
        UIWidget choice = ScreensBuild.CentreRoot(root, "Choice");
        guide.Choice = choice.gameObject;
        BuildCharacters(choice, guide);
        BuildStarters(choice, guide);
        // The choice views are switched off only once they are built and wired, which leaves the
        // story alone on the screen at first.
        choice.gameObject.SetActive(false);
        guide.keyFocus = UIBuild.KeyFocus(go, Depth + 1);
    }

    /// <summary>The story: the teacher over a wide box at the bottom, tapped to go on, with a blinking finger.</summary>
    private static void BuildStory(UIWidget root, Panel_NoviceGuide guide)
    {
        UIWidget story = ScreensBuild.CentreRoot(root, "Dialog");
        guide.Dialog = story.gameObject;
        UIBuild.Picture(story, "teacher", TutorialTemplates.TeacherPicture, UIPlace.AtCentreYUp(-430f, -30f, 240f, 240f), 2);
        UISprite box = ScreensArt.Sprite(story, "Dialog_Box", "speech_left", UIPlace.At(UIPivot.Bottom, 0f, -24f, 1180f, 200f), 3);
        box.type = UISpriteType.Sliced;
        box.gameObject.AddComponent<BoxCollider>();
        // Enter or Space goes on as a tap on the box does.
        UIButton goOn = box.gameObject.AddComponent<UIButton>();
        goOn.keys.AddRange(new[] { KeyCode.Return, KeyCode.Space });
        (goOn.hover, goOn.pressed) = (Color.white, Color.white);
        guide.Dialog_Box = box.gameObject;
        // The right margin of 90 keeps the text off the finger, which takes up 24 to 72 units from
        // the box's right edge.
        guide.Dialog_Conten = UIBuild.Label(box, "Dialog_Conten", UIPlace.Fill(48f, 28f, 90f, 28f), 30, 4);
        guide.Dialog_Conten.overflow = UILabelOverflow.ClampContent;
        guide.Finger_Gesture = ScreensArt.Sprite(box, "Finger_Gesture", "finger_up", UIPlace.At(UIPivot.BottomRight, -24f, -10f, 48f, 60f), 5);
    }

    /// <summary>The hero pair and the rival, each a portrait button; the highlight, the dark cover, the halo and the name field.</summary>
    private static void BuildCharacters(UIWidget choice, Panel_NoviceGuide guide)
    {
        UIWidget view = ScreensBuild.CentreRoot(choice, "Choice_Character");
        guide.Choice_Character = view.gameObject;
        UIBuild.Backdrop(view, "shade", 0.35f);
        // The halo, the highlight and the dark cover are placed from the guide's own constants,
        // the same ones the portraits use, so they line up. Halo and highlight start on BoyX and
        // the cover on GirlX, so the first portrait opens as the chosen one.
        guide.charaChoiceHalo = ScreensArt.Sprite(view, "charaChoiceHalo", "halo", UIPlace.AtCentreYUp(Panel_NoviceGuide.BoyX, Panel_NoviceGuide.ChoiceY, 380f, 380f), 2).gameObject;
        guide.ChoiceMask = ScreensArt.Sprite(view, "ChoiceMask", "frame_focus", UIPlace.AtCentreYUp(Panel_NoviceGuide.BoyX, Panel_NoviceGuide.ChoiceY, 310f, 310f), 6).gameObject;
        guide.ChoiceMask.GetComponent<UISprite>()!.type = UISpriteType.Sliced;
        UIWidget pair = ScreensBuild.CentreRoot(view, "MainCharacter");
        guide.MainCharacter = pair.gameObject;
        // Character is filled as 0, 1, 2, matching Portraits; Portrait adds to MainCharaLightEF in
        // the same calls, so one index serves all three lists.
        guide.Character.Add(Portrait(pair, guide, 0, Panel_NoviceGuide.BoyX, "k922223"));
        guide.Character.Add(Portrait(pair, guide, 1, Panel_NoviceGuide.GirlX, "k922224"));
        UIWidget rival = ScreensBuild.CentreRoot(view, "SideCharacter");
        guide.SideCharacter = rival.gameObject;
        guide.Character.Add(Portrait(rival, guide, 2, 0f, "k922225"));
        // The rival's glow is a child of this container as well, so hiding it hides portrait,
        // caption and glow together.
        rival.gameObject.SetActive(false);
        UISprite dark = UIWidget.Add<UISprite>(view, "NoChoiceMask", UIPlace.AtCentreYUp(Panel_NoviceGuide.GirlX, Panel_NoviceGuide.ChoiceY, 290f, 290f), 7);
        dark.color = new Color(0f, 0f, 0f, 0.45f);
        guide.NoChoiceMask = dark.gameObject;

        guide.Lab_Name = Outlined(UIBuild.Label(view, "Lab_Name", UIPlace.AtCentreYUp(0f, -130f, 700f, 40f), 30, 8, UILabelAlignment.Center));
        // The field sits on the middle line with the prompt and the confirm button; the dice, shown only in Chinese, stands beside it.
        guide.Input_Name = ScreensBuild.Input(view, "Input_Name", UIPlace.AtCentreYUp(0f, -190f, 360f, 60f), 8, 12);
        guide.Rand_Name_btn = UIBuild.Button(view, "Rand_Name_btn", "btn_yellow", UIPlace.AtCentreYUp(270f, -190f, 140f, 60f), 8, out UILabel dice);
        dice.SetKey("k922221");
        dice.color = ShellSkin.ink;
        guide.Name_Confirm_btn = UIBuild.Button(view, "Name_Confirm_btn", "btn_green", UIPlace.AtCentreYUp(0f, -290f, 240f, 64f), 8, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
        UILabel tip = Outlined(UIBuild.Label(view, "lab_nametips", UIPlace.AtCentreYUp(0f, -237f, 700f, 30f), 22, 8, UILabelAlignment.Center));
        tip.SetKey(ProfileTemplates.NameTip);
        // Set after Outlined, which paints the label white and would overwrite this colour if it
        // came later.
        tip.color = new Color(1f, 0.6f, 0.55f);
        guide.lab_nametips = tip.gameObject;
        tip.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one portrait button and returns it, and also adds its glow to the guide's list. The
    /// index picks the picture from Portraits, so it must be 0 to 2. The glow hangs on the parent
    /// rather than on the picture, one depth below it, and at 360 against 280 shows 40 units around
    /// each side.
    /// </summary>
    private static UIButton Portrait(UIWidget parent, Panel_NoviceGuide guide, int index, float x, string captionKey)
    {
        UITexture picture = UIBuild.Picture(parent, "Character " + index, Portraits[index], UIPlace.AtCentreYUp(x, Panel_NoviceGuide.ChoiceY, 280f, 280f), 4);
        picture.gameObject.AddComponent<BoxCollider>();
        UIButton button = picture.gameObject.AddComponent<UIButton>();
        UIWidget glow = ScreensArt.Sprite(parent, "light " + index, "glow", UIPlace.AtCentreYUp(x, Panel_NoviceGuide.ChoiceY, 360f, 360f), 3);
        guide.MainCharaLightEF.Add(glow);
        Outlined(UIBuild.Label(picture, "caption", UIPlace.At(UIPivot.Bottom, 0f, -6f, 260f, 34f), 26, 5, UILabelAlignment.Center)).SetKey(captionKey);
        return button;
    }

    /// <summary>The three starters along the top, the chosen line's carousel with its arrows, and the chosen form's name and story.</summary>
    private static void BuildStarters(UIWidget choice, Panel_NoviceGuide guide)
    {
        UIWidget view = ScreensBuild.CentreRoot(choice, "Choice_Mobbit");
        guide.Choice_Mobbit = view.gameObject;
        UIBuild.Backdrop(view, "shade", 0.35f);
        for (int line = 0; line < 3; line++)
        {
            UISprite frame = UIBuild.Sprite(view, "MobbitGroup " + line, "frame_cell", UIPlace.AtCentreYUp((line - 1) * 190f, 275f, 160f, 130f), 2);
            frame.gameObject.AddComponent<BoxCollider>();
            guide.MobbitGroup.Add(frame.gameObject.AddComponent<UIButton>());
            UITexture face = UIWidget.Add<UITexture>(frame, "choiceMobbit", UIPlace.Centre(120f, 120f), 3);
            face.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
            face.color = line == 0 ? Color.white : new Color(0.78f, 0.78f, 0.78f, 1f);
            guide.choiceMobbit.Add(face);
            guide.uiTexs.Add(face);
            UISprite cover = UIWidget.Add<UISprite>(frame, "unchoiceMobbBg", UIPlace.Fill(), 4);
            cover.color = new Color(0f, 0f, 0f, 0.35f);
            cover.gameObject.SetActive(line != 0);
            guide.unchoiceMobbBg.Add(cover.gameObject);
        }

        foreach (float x in SlotX)
        {
            // The exact comparison with 0 holds because SlotX stores the literal 0f; the middle
            // slot gets a 300-unit halo, the side slots 180.
            UISprite halo = ScreensArt.Sprite(view, "mbChoiceHalo", "halo", UIPlace.AtCentreYUp(x, CarouselY, x == 0f ? 300f : 180f, x == 0f ? 300f : 180f), 2);
            guide.mbChoiceHalo.Add(halo.gameObject);
        }

        guide.MobbLightEf.Add(ScreensArt.Sprite(view, "MobbLightEf", "glow", UIPlace.AtCentreYUp(0f, CarouselY, 380f, 380f), 2));
        // These are the guide's own lists, not copies, so adding to carousels[line] fills
        // Mobb1_State, Mobb2_State or Mobb3_State.
        List<GameObject>[] carousels = { guide.Mobb1_State, guide.Mobb2_State, guide.Mobb3_State };
        for (int line = 0; line < 3; line++)
        {
            UIWidget group = ScreensBuild.CentreRoot(view, "MobbitStateGroup " + line);
            guide.MobbitStateGroup.Add(group.gameObject);
            // Slot order left, centre, right; the first form starts in the middle.
            foreach (int form in new[] { 1, 0, 2 })
            {
                // The form number becomes the object's name, which the lookup below relies on. All
                // three pictures are created at x 0, not at their SlotX places.
                UITexture picture = UIWidget.Add<UITexture>(group, form.ToString(System.Globalization.CultureInfo.InvariantCulture), UIPlace.AtCentreYUp(0f, CarouselY, 192f, 192f), 4);
                carousels[line].Add(picture.gameObject);
            }

            foreach (int form in new[] { 0, 1, 2 })
            {
                guide.uiTexs.Insert((line * 4) + 1 + form, carousels[line].Find(o => o.name == form.ToString(System.Globalization.CultureInfo.InvariantCulture))!.GetComponent<UITexture>()!);
            }

            group.gameObject.SetActive(line == 0);
        }

        guide.prebtn = UIBuild.Button(view, "prebtn", "btn_blue", UIPlace.AtCentreYUp(-560f, CarouselY, 80f, 80f), 6, out UILabel left);
        left.text = "<";
        guide.nextbtn = UIBuild.Button(view, "nextbtn", "btn_blue", UIPlace.AtCentreYUp(560f, CarouselY, 80f, 80f), 6, out UILabel right);
        right.text = ">";
        UISprite info = UIBuild.Sprite(view, "info", "panel", UIPlace.AtCentreYUp(0f, -215f, 900f, 170f), 5);
        guide.Mobbit_Name = UIBuild.Label(info, "Mobbit_Name", UIPlace.At(UIPivot.Top, -120f, 14f, 560f, 40f), 32, 6);
        // The story ends 620 units across the 900-unit panel, and the confirm button starts at
        // 650, so the two stay clear of each other.
        guide.Mobbit_Des = UIBuild.Label(info, "Mobbit_Des", UIPlace.TopLeft(40f, 60f, 580f, 96f), 22, 6);
        guide.Mobbit_Des.overflow = UILabelOverflow.ClampContent;
        guide.Mobbit_Confirm_btn = UIBuild.Button(info, "Mobbit_Confirm_btn", "btn_green", UIPlace.At(UIPivot.Right, -30f, 0f, 220f, 70f), 7, out UILabel choose);
        choose.SetKey("k922222");
    }

    /// <summary>
    /// Changes the label it is given and returns the same one, so that calls can be chained around
    /// UIBuild.Label.
    /// </summary>
    private static UILabel Outlined(UILabel label)
    {
        label.color = Color.white;
        label.effectStyle = UILabelEffect.Outline;
        label.effectColor = ShellSkin.ink;
        return label;
    }
}
