using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// The interface skin the shell's panels are drawn with: the atlas "ui_common" of bundle "ui_common"
/// (and the item icons of "ui_items"), read once when first needed.
/// </summary>
public static class ShellSkin
{
    public const string AtlasName = "ui_common";

    /// <summary>The dark brown of body text on the light panels.</summary>
    public static readonly Color ink = new(0.2f, 0.14f, 0.1f);

    /// <summary>The night blue of the dark panel, for covers over the whole screen.</summary>
    public static readonly Color night = Color.FromRgba32(0x2E3446FF);

    /// <summary>The atlas of the item icons.</summary>
    public const string ItemAtlasName = "ui_items";

    public static UIAtlas? atlas => Loaded.skin ??= Load(AtlasName);

    /// <summary>The atlas of the battle screen's pieces ("ui_battle"): command faces, digits, arrows, floating words.</summary>
    public static UIAtlas? battleAtlas => Loaded.battle ??= Load("ui_battle");

    /// <summary>The skin or item atlas that holds a sprite of that name, or null.</summary>
    public static UIAtlas? AtlasWith(string spriteName)
    {
        UIAtlas? items = Loaded.items ??= Load(ItemAtlasName);
        return new[] { atlas, items }.FirstOrDefault(a => a?.GetSprite(spriteName) is not null);
    }

    /// <summary>
    /// Gets an icon shown: one that is a sprite of the interface atlases at once (with no picture, as its sprite is
    /// drawn), any other as a picture of its own, loaded (null when it cannot load).
    /// </summary>
    public static void LoadIcon(string name, Action<Texture?> shown)
    {
        if (AtlasWith(name) is not null)
        {
            shown(null);
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(name, shown);
    }

    private static Atlases Loaded => Services.GetOrAdd<Atlases>();

    private static UIAtlas? Load(string name)
    {
        string folder = Path.Combine(ABundleLoad.AssetPath, "ui", name);
        UIAtlas? found = AssetBundle.LoadFromFile(folder)?.LoadAsset<UIAtlas>(name);
        if (found is null)
        {
            Log.WarningOnce("skin:" + name, $"[Warning] the interface atlas {folder} is missing; panels draw without it");
        }

        return found;
    }

    /// <summary>The atlases read so far, from the content folder in use.</summary>
    private sealed class Atlases
    {
        public UIAtlas? skin;
        public UIAtlas? items;
        public UIAtlas? battle;
    }
}
