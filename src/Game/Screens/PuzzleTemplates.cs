/*
 * Builds the code puzzle's panel in one pass and hands its parts to Panel_Numerical_decryption,
 * which gets the slot labels and the keys as lists in building order. Everything hangs under one
 * centred root: the shade, the frame with slots, keypad and buttons, and above them the hint's
 * pointer and the sparkles, both hidden at first. Of the code itself, only its length is fixed
 * here.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The code puzzle's template: five slots over a keypad of the digits 1 to 9, the confirm and hint buttons, the hint's pointer and the sparkles.</summary>
public static class PuzzleTemplates
{
    public const int Depth = 500;

    /// <summary>One slot per digit of the story's code.</summary>
    public const int Slots = 5;

    /// <summary>
    /// Keys repeat every 92 + 12 = 104, so the pad measures 312 and, starting 170 down the frame,
    /// ends at 482. The confirm and hint buttons begin at 660 - 82 = 578.
    /// </summary>
    public const float KeySize = 92f;

    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_Numerical_decryption), Build);

    private static void Build(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_Numerical_decryption puzzle = go.AddComponent<Panel_Numerical_decryption>();
        UIWidget root = ScreensBuild.CentreRoot(panel, "root");
        puzzle.root = root.gameObject;
        puzzle.mask = UIBuild.Shade(root, 0.7f).gameObject;
        UISprite frame = UIBuild.Sprite(root, "root2", "panel_dark", UIPlace.Centre(560f, 660f), 1);
        puzzle.root2 = frame.gameObject;
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 14f, 500f, 40f), 30, 2, UILabelAlignment.Center).SetKey("k922090");
        // The title is the only label under the frame at this moment, so the search can find
        // nothing else.
        frame.GetComponentInChildren<UILabel>()!.color = Color.white;

        // Five slots at 84 make a row of 420 in a frame of 560; each slot is 74 wide, which leaves
        // 10 between them.
        UIWidget slots = UIBuild.Box(frame, "numsParent", UIPlace.At(UIPivot.Top, 0f, 66f, Slots * 84f, 84f));
        UIGrid row = slots.gameObject.AddComponent<UIGrid>();
        (row.cellWidth, row.cellHeight) = (84f, 84f);
        puzzle.numsParent = slots.gameObject;
        for (int i = 0; i < Slots; i++)
        {
            UISprite slot = ScreensArt.Sprite(slots, "slot " + i, "key_slot", UIPlace.Centre(74f, 74f), 2);
            UILabel digit = UIBuild.Label(slot, "showLab", UIPlace.Centre(60f, 60f), 44, 3, UILabelAlignment.Center);
            digit.color = Color.white;
            puzzle.showLab.Add(digit);
        }

        row.Reposition();
        UIWidget keys = UIBuild.Box(frame, "keypad", UIPlace.At(UIPivot.Top, 0f, 170f, 3 * (KeySize + 12f), 3 * (KeySize + 12f)));
        UIGrid pad = keys.gameObject.AddComponent<UIGrid>();
        (pad.cellWidth, pad.cellHeight, pad.maxPerLine) = (KeySize + 12f, KeySize + 12f, 3);
        // The keys enter btns in counting order, so the key of digit d is btns[d - 1].
        for (int digit = 1; digit <= 9; digit++)
        {
            UISprite face = ScreensArt.Sprite(keys, "btn " + digit, "key_button", UIPlace.Centre(KeySize, KeySize), 2);
            face.gameObject.AddComponent<BoxCollider>();
            UIButton key = face.gameObject.AddComponent<UIButton>();
            UILabel caption = UIBuild.Label(face, "caption", UIPlace.Centre(60f, 60f), 44, 3, UILabelAlignment.Center);
            caption.text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            caption.color = Color.white;
            puzzle.btns.Add(key);
        }

        pad.Reposition();
        puzzle.btn_confrim = UIBuild.Button(frame, "btn_confrim", "btn_green", UIPlace.At(UIPivot.Bottom, 120f, -22f, 200f, 60f), 3, out UILabel ok);
        ok.SetKey("k922091");
        puzzle.btn_hint = UIBuild.Button(frame, "btn_hint", "btn_yellow", UIPlace.At(UIPivot.Bottom, -120f, -22f, 200f, 60f), 3, out UILabel hint);
        hint.SetKey("k922092");
        hint.color = ShellSkin.ink;

        // The tutorial filter's template has to be in the catalogue and carry a UIFilter, as
        // SetDepth is called on it unchecked. Depth 10 lifts the pointer over the keypad's 2 and
        // 3.
        puzzle.guideMasker = EngineObject.Instantiate(TemplateCatalogue.Get(TutorialTemplates.Filter)!, root.transform).GetComponent<UIFilter>();
        puzzle.guideMasker!.SetDepth(10);
        puzzle.guideMasker.gameObject.SetActive(false);
        puzzle.ps = Sparkles(root);
    }

    private static UISparkle Sparkles(UIWidget root)
    {
        // The burst has no size of its own and only carries the twelve sprites, which all start on
        // its centre, at depth 21 over the pointer.
        UIWidget burst = UIWidget.Add<UIWidget>(root, "ps", UIPlace.Centre(0f, 0f), 20);
        UISparkle sparkle = burst.gameObject.AddComponent<UISparkle>();
        for (int i = 0; i < 12; i++)
        {
            sparkle.sparks.Add(ScreensArt.Sprite(burst, "spark " + i, "sparkle", UIPlace.Centre(40f, 40f), 21));
        }

        burst.gameObject.SetActive(false);
        return sparkle;
    }
}
