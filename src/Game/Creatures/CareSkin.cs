using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The pictures the creature panels are drawn with: the care atlas "ui_creatures" (tabs, cells, arrows,
/// effects), the creature icons "mbx_icons" and the shell's skin (elements, statuses, rarity badges).
/// A sprite is given the atlas that holds its name.
/// </summary>
public static class CareSkin
{
    public const string AtlasName = "ui_creatures";
    public const string IconAtlasName = "mbx_icons";

    public static UIAtlas? atlas => Loaded.care ??= Load("ui", AtlasName, AtlasName);

    /// <summary>The atlas of the species icons ("moster_icon" and the species id).</summary>
    public static UIAtlas? iconAtlas => Loaded.icons ??= Load("mbx", "mbx_icon", IconAtlasName);

    /// <summary>The atlas that has a sprite of that name, or null.</summary>
    public static UIAtlas? AtlasWith(string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName))
        {
            return null;
        }

        foreach (UIAtlas? candidate in new[] { atlas, ShellSkin.atlas, iconAtlas })
        {
            if (candidate?.GetSprite(spriteName) is not null)
            {
                return candidate;
            }
        }

        return ShellSkin.AtlasWith(spriteName);
    }

    /// <summary>Shows the named sprite from whichever atlas holds it; an empty or unknown name leaves the sprite blank.</summary>
    public static void SetSprite(UISprite? sprite, string? spriteName)
    {
        if (sprite is null)
        {
            return;
        }

        sprite.atlas = AtlasWith(spriteName);
        sprite.spriteName = sprite.atlas is null ? null : spriteName;

        // A sprite without an atlas draws a plain fill, so a blank one must not draw at all.
        sprite.enabled = sprite.atlas is not null;
    }

    /// <summary>A sprite of one of the care atlases, placed in its parent.</summary>
    public static UISprite Sprite(Component parent, string name, string? spriteName, UIPlace place, int depth, bool sliced = false)
    {
        UISprite sprite = UIWidget.Add<UISprite>(parent, name, place, depth);
        SetSprite(sprite, spriteName);
        sprite.type = sliced ? UISpriteType.Sliced : UISpriteType.Simple;
        return sprite;
    }

    /// <summary>A tappable sprite: a button with no caption.</summary>
    public static UIButton IconButton(Component parent, string name, string spriteName, UIPlace place, int depth)
    {
        UISprite face = Sprite(parent, name, spriteName, place, depth);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.normalSprite = spriteName;
        return button;
    }

    private static Atlases Loaded => Services.GetOrAdd<Atlases>();

    private static UIAtlas? Load(string prefix, string bundle, string name)
    {
        string folder = Path.Combine(ABundleLoad.AssetPath, prefix, bundle);
        UIAtlas? found = AssetBundle.LoadFromFile(folder)?.LoadAsset<UIAtlas>(name);
        if (found is null)
        {
            Log.WarningOnce("care-skin:" + name, $"[Warning] the atlas {folder} is missing; creature panels draw without it");
        }

        return found;
    }

    /// <summary>The atlases read so far, from the content folder in use.</summary>
    private sealed class Atlases
    {
        public UIAtlas? care;
        public UIAtlas? icons;
    }
}
