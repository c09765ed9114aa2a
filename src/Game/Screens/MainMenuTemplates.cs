/*
 * Builds a small Panel_Main with two captioned buttons, which Register offers to the
 * TemplateCatalogue under that panel's name.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main menu's template: until the main screens come, only its bag and blend buttons, on the right edge.</summary>
public static class MainMenuTemplates
{
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_Main), BuildMain);

    private static void BuildMain(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, 100);
        Panel_Main menu = go.AddComponent<Panel_Main>();
        // The 150-unit height holds both buttons: 64 for the first, a gap of 20, and the second
        // from 84 to 148.
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.At(UIPivot.Right, -20f, 0f, 170f, 150f));
        menu.root = root.gameObject;
        menu.btnBag = UIBuild.Button(root, "btnBag", "btn_blue", UIPlace.TopLeft(0f, 0f, 170f, 64f), 2, out UILabel bag);
        bag.SetKey("k950130");
        menu.btnTiaohe = UIBuild.Button(root, "btnTiaohe", "btn_green", UIPlace.TopLeft(0f, 84f, 170f, 64f), 2, out UILabel blend);
        blend.SetKey("k950105");
        // Filling the blend button at depth 4, above the button's 2, the mask darkens it while
        // 0.55 alpha lets it show through.
        UISprite mask = UIWidget.Add<UISprite>(menu.btnTiaohe, "mask", UIPlace.Fill(), 4);
        mask.color = ShellSkin.night.WithAlpha(0.55f);
    }
}
