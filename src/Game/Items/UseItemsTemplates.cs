/*
 * Registers and builds two templates: one item button, and the picker that shows such buttons in a
 * strip. BuildPicker nests a sideways scroll view and a table inside the background, and hands the
 * picker the button template to make its entries from. Both names are registered together, because
 * building the picker looks the button up.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The template of the use-items picker: a strip of item buttons above the controls, and a close area around it.</summary>
public static class UseItemsTemplates
{
    /// <summary>The template of one button of the strip.</summary>
    public const string Button = "UseItemButton";

    public const int Depth = 350;

    public static void Register()
    {
        TemplateCatalogue.Register(Button, BuildButton);
        TemplateCatalogue.Register(nameof(GameUIType.Panel_UseItems), BuildPicker);
    }

    private static void BuildButton(GameObject go)
    {
        UISprite face = UIBuild.Sprite(go.transform, "frame", "frame_cell", UIPlace.TopLeft(0f, 0f, 90f, 90f), 2);
        face.gameObject.AddComponent<BoxCollider>();
        face.gameObject.AddComponent<UIButton>();
        // Left without a picture, which depends on the item the button stands for.
        UIWidget.Add<UISprite>(face, "icon", UIPlace.Centre(72f, 72f), 3);
    }

    private static void BuildPicker(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_UseItems picker = go.AddComponent<Panel_UseItems>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        UISprite area = UIWidget.Add<UISprite>(root, "closeBgBtn", UIPlace.Fill());
        // Almost invisible, yet its collider spans the root, so a click outside the strip lands on
        // the close button.
        area.alpha = 0.01f;
        area.gameObject.AddComponent<BoxCollider>();
        picker.closeBgBtn = area.gameObject.AddComponent<UIButton>();
        picker.bg = UIBuild.Sprite(root, "bg", "panel", UIPlace.At(UIPivot.Bottom, 0f, -150f, Panel_UseItems.ButtonWidth, 110f), 1);
        // Starts 10 down and is 90 high, the height of a button, which leaves 10 below it in the
        // 110 background.
        UIWidget buttonArea = UIBuild.Box(picker.bg, "area", UIPlace.TopLeft(0f, 10f, UISize.Parent(1f), 90f));
        var view = new GameObject("sv");
        view.transform.SetParent(buttonArea.transform, false);
        picker.sv = view.AddComponent<UIScrollView>();
        picker.sv.movement = UIMovement.Horizontal;
        var strip = new GameObject("tab");
        strip.transform.SetParent(view.transform, false);
        picker.tab = strip.AddComponent<UITable>();
        // Zero sets no column limit, so the buttons stay on one line however many there are.
        picker.tab.columns = 0;
        picker.tab.padding = new System.Numerics.Vector2(5f, 0f);
        picker.iconDes = TemplateCatalogue.Get(Button);
        picker.keyFocus = UIBuild.KeyFocus(go, Depth + 1);
    }
}
