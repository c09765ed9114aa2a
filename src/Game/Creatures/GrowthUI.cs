using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>Small helpers the creature-growth panels share: keyboard targets, number labels, pictures by name.</summary>
public static class GrowthUI
{
    /// <summary>The shown buttons under a root, top to bottom and left to right, for the keyboard focus.</summary>
    public static IReadOnlyList<GameObject> Buttons(GameObject? root) =>
        root is null || !root.activeInHierarchy
            ? Array.Empty<GameObject>()
            : root.GetComponentsInChildren<UIButton>()
                .Where(b => b.gameObject.activeInHierarchy && b.isEnabled)
                .Select(b => b.gameObject)
                .OrderBy(g => UIKeyFocus.HitRect(g)?.y ?? 0f).ThenBy(g => UIKeyFocus.HitRect(g)?.x ?? 0f)
                .ToList();

    /// <summary>Keyboard play for a panel: arrows move between its shown buttons, Escape runs the back action.</summary>
    public static void Keys(UIKeyFocus? focus, Func<GameObject?> root, Action back)
    {
        if (focus is not null)
        {
            focus.targets = () => Buttons(root());
            focus.onEscape = back;
        }
    }

    public static void SetNumber(UILabel? label, int number) =>
        CareUI.SetText(label, number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Loads a picture by name into a texture once it arrives, sized to its pixels when asked.</summary>
    public static void LoadPicture(UITexture? texture, string? name, bool pixelPerfect, float scale = 1f)
    {
        if (texture is null || string.IsNullOrEmpty(name))
        {
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(name, picture =>
        {
            if (texture != null && picture is not null)
            {
                texture.mainTexture = picture;
                if (pixelPerfect)
                {
                    texture.MakePixelPerfect();
                }

                Fit(texture, scale);
            }
        });
    }

    /// <summary>Scales a picture by <paramref name="scale"/>, and further down when it would leave the box it is placed in.</summary>
    public static void Fit(UIWidget picture, float scale = 1f)
    {
        if (picture.transform.parent?.GetComponent<UIWidget>() is { } box && picture.width > 0 && picture.height > 0)
        {
            scale = Math.Min(scale, Math.Min(box.width / (float)picture.width, box.height / (float)picture.height));
        }

        picture.transform.localScale = new System.Numerics.Vector3(scale, scale, 1f);
    }

    /// <summary>Empties a texture.</summary>
    public static void Clear(UITexture? texture)
    {
        if (texture is not null)
        {
            texture.mainTexture = null;
        }
    }
}
