using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>
/// The atlases the main screens are drawn with: their own "ui_screens" (menu icons, the hand, the marks,
/// the keypad), and, for icons named by the tables, the skin's, the items' and the creatures' atlases.
/// Each is read from its bundle folder once, when a template first needs it.
/// </summary>
public static class ScreensArt
{
    public const string Bundle = "ui_screens";

    public const string CreatureIcons = "mbx_icons";

    private static Dictionary<string, UIAtlas?> Loaded => Services.GetOrAdd<Atlases>().byName;

    public static UIAtlas? atlas => Load("ui", Bundle, Bundle);

    /// <summary>The first of the screens', skin's, items' or creatures' atlases that holds the sprite, or null.</summary>
    public static UIAtlas? AtlasWith(string spriteName)
    {
        foreach (UIAtlas? candidate in new[] { atlas, ShellSkin.AtlasWith(spriteName), Load("mbx", "mbx_icon", CreatureIcons) })
        {
            if (candidate?.GetSprite(spriteName) is not null)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>A sprite of the screens' atlas, placed in its parent.</summary>
    public static UISprite Sprite(Component parent, string name, string spriteName, UIPlace place, int depth)
    {
        UISprite sprite = UIWidget.Add<UISprite>(parent, name, place, depth);
        sprite.atlas = AtlasWith(spriteName);
        sprite.spriteName = spriteName;
        return sprite;
    }

    private static UIAtlas? Load(string prefix, string bundle, string name)
    {
        string key = bundle + "/" + name;
        if (Loaded.TryGetValue(key, out UIAtlas? known))
        {
            return known;
        }

        string folder = Path.Combine(ABundleLoad.AssetPath, prefix, bundle);
        UIAtlas? found = AssetBundle.LoadFromFile(folder)?.LoadAsset<UIAtlas>(name);
        if (found is null)
        {
            Log.WarningOnce("screens-art:" + key, $"[Warning] the atlas {folder}/{name} is missing; the screens draw without it");
        }

        Loaded[key] = found;
        return found;
    }

    /// <summary>The atlases read so far, from the content folder in use.</summary>
    private sealed class Atlases
    {
        public readonly Dictionary<string, UIAtlas?> byName = new();
    }
}
