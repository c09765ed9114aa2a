/*
 * Builds the on-screen control panel in code and hands its pieces to a Panel_Control. Register
 * only stores Build under the panel's name, and the tree is made when Build runs on a game object.
 * Build makes the root first, then hangs the stick area, the arrow, the pad and the buttons below
 * it, filling the control's fields as it goes. Key, Button and Picture make the repeated parts. In
 * the offsets used here x grows to the right and y grows downwards, so a negative y moves a piece
 * up.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The template of the on-screen controls: a touch area over the whole screen for the floating stick,
/// the stick's arrow, and the cross pad in the lower left corner with its four keys and its mark.
/// </summary>
public static class ControlTemplates
{
    public const int Depth = 50;
    /// <summary>
    /// Three keys across, 3 × 72 = 216: keys set 72 from the centre fill the side cells of a 3 × 3
    /// grid, so this and KeySize must change together.
    /// </summary>
    public const int PadSize = 216;
    public const int KeySize = 72;

    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_Control), Build);

    private static void Build(GameObject go)
    {
        UIAtlas? atlas = WorldArt.Atlas(WorldArt.WorldBundle, WorldArt.WorldAtlas);
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_Control control = go.AddComponent<Panel_Control>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        control.root = root.gameObject;

        // Depth 0 puts the full-screen stick area under the pad and the button box at 1 and the
        // button faces at 2.
        UIWidget stick = UIWidget.Add<UIWidget>(root, "btnMove", UIPlace.Fill(), 0);
        stick.gameObject.AddComponent<BoxCollider>();
        control.btnMove = stick.gameObject;

        var arrow = new GameObject("arrows");
        arrow.transform.SetParent(root.transform, false);
        // No length is given, and ControlArrow draws nothing at length 0, so this arrow stays
        // unseen until its length is set.
        control.arrows = arrow.AddComponent<ControlArrow>();
        (control.arrows.atlas, control.arrows.spriteName, control.arrows.head, control.arrows.depth) = (atlas, "stick_arrow", 22, 6);
        (control.arrows.pivot, control.arrows.width, control.arrows.height) = (UIPivot.Bottom, 24, 64);

        UIWidget pad = UIWidget.Add<UIWidget>(root, "crosskey", UIPlace.At(UIPivot.BottomLeft, 40f, -40f, PadSize, PadSize), 1);
        // One collider covers the whole pad; the keys get none of their own.
        pad.gameObject.AddComponent<BoxCollider>();
        control.crosskey = pad.gameObject;
        control.btnUp = Key(pad, atlas, "up", 0f, -KeySize);
        control.btnDown = Key(pad, atlas, "down", 0f, KeySize);
        control.btnLeft = Key(pad, atlas, "left", -KeySize, 0f);
        control.btnRight = Key(pad, atlas, "right", KeySize, 0f);
        // Drawn above the key pictures (depth 5 over 3); its length of 40 splits into a 14 pixel
        // head and a 26 pixel shaft.
        control.arrowsCK = UIWidget.Add<ControlArrow>(pad, "arrowsCK", UIPlace.Centre(24f, 40f), 5);
        (control.arrowsCK.atlas, control.arrowsCK.spriteName, control.arrowsCK.head, control.arrowsCK.length) = (atlas, "pad_arrow", 14, 40f);

        UIWidget buttons = UIWidget.Add<UIWidget>(root, "buttons", UIPlace.At(UIPivot.BottomRight, -36f, -36f, ButtonsWidth, ButtonsHeight), 1);
        control.btnA = Button(buttons, atlas, "btnA", "btn_a", UIPlace.At(UIPivot.BottomRight, 0f, -34f, ASize, ASize), "Enter");
        control.btnB = Button(buttons, atlas, "btnB", "btn_b", UIPlace.At(UIPivot.BottomLeft, 0f, -34f, BYSize, BYSize), "X");
        control.btnY = Button(buttons, atlas, "btnY", "btn_y", UIPlace.At(UIPivot.TopLeft, 20f, 0f, BYSize, BYSize), "C");
    }

    /// <summary>The buttons' corner: A at its lower right, B to its left, Y above between them.</summary>
    public const int ButtonsWidth = 260;
    public const int ButtonsHeight = 250;
    /// <summary>
    /// On the 260 wide box A spans x 132 to 260 and B 0 to 100, leaving 32 between them.
    /// </summary>
    public const int ASize = 128;
    public const int BYSize = 100;

    /// <summary>A round button with the key that presses it written low on its face.</summary>
    private static GameObject Button(UIWidget parent, UIAtlas? atlas, string name, string sprite, UIPlace place, string key)
    {
        ControlButton face = UIWidget.Add<ControlButton>(parent, name, place, 2);
        (face.atlas, face.spriteName) = (atlas, sprite);
        face.gameObject.AddComponent<BoxCollider>();
        UILabel caption = UIBuild.Label(face, "key", UIPlace.At(UIPivot.Bottom, 0f, -10f, UISize.Parent(0.6f, 0f), 22f), 18, 3, UILabelAlignment.Center);
        caption.color = Color.white;
        // Only a caption: the text binds no key.
        caption.text = key;
        return face.gameObject;
    }

    /// <summary>A pad key: its plain and its lit picture, one shown at a time.</summary>
    private static CrossKey Key(UIWidget pad, UIAtlas? atlas, string dir, float x, float y)
    {
        // "up" gives the object name "btnUp" and the pictures "pad_up" and "pad_up_pressed".
        UIWidget box = UIWidget.Add<UIWidget>(pad, "btn" + char.ToUpperInvariant(dir[0]) + dir[1..], UIPlace.Centre(KeySize, KeySize, x, y), 2);
        CrossKey key = box.gameObject.AddComponent<CrossKey>();
        key.normalImg = Picture(box, atlas, "pad_" + dir).gameObject;
        key.passImg = Picture(box, atlas, "pad_" + dir + "_pressed").gameObject;
        // Needed after both pictures are set: Pass skips null ones, so an earlier call from Awake
        // would leave both showing.
        key.Pass(false);
        return key;
    }

    private static UISprite Picture(UIWidget parent, UIAtlas? atlas, string name)
    {
        UISprite sprite = UIWidget.Add<UISprite>(parent, name, UIPlace.Fill(), 3);
        sprite.atlas = atlas;
        sprite.spriteName = name;
        return sprite;
    }
}
