using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// An item's icon: the sprite of that name when an interface atlas has it, else a picture of that name
/// loaded from its bundle. Empty shows nothing.
/// </summary>
public sealed class UIItemIcon : Behaviour
{
    public UISprite? sprite;
    public UITexture? picture;

    /// <summary>The icon asked for last; a picture that arrives for an older one is dropped.</summary>
    public string shown { get; private set; } = string.Empty;

    public static UIItemIcon Build(Component parent, string name, UIPlace place, int depth)
    {
        UIWidget box = UIWidget.Add<UIWidget>(parent, name, place, depth);
        UIItemIcon icon = box.gameObject.AddComponent<UIItemIcon>();
        icon.sprite = UIWidget.Add<UISprite>(box, "sprite", UIPlace.Fill(), depth + 1);
        icon.picture = UIWidget.Add<UITexture>(box, "picture", UIPlace.Fill(), depth + 1);
        icon.Show(string.Empty);
        return icon;
    }

    public void Show(string iconName)
    {
        shown = iconName;
        UIAtlas? atlas = iconName.Length == 0 ? null : ShellSkin.AtlasWith(iconName);
        if (sprite is not null)
        {
            sprite.atlas = atlas;
            sprite.spriteName = atlas is null ? null : iconName;
            sprite.gameObject.SetActive(atlas is not null);
        }

        if (picture is not null)
        {
            picture.mainTexture = null;
            picture.gameObject.SetActive(false);
        }

        if (atlas is not null || iconName.Length == 0)
        {
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(iconName, loaded =>
        {
            if (picture != null && shown == iconName && loaded is not null)
            {
                picture.mainTexture = loaded;
                picture.gameObject.SetActive(true);
            }
        });
    }
}
