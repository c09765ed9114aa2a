using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>Small helpers the creature panels share for wiring buttons and filling widgets that a template may leave out.</summary>
public static class CareUI
{
    public static void Listen(UIButton? button, Action click)
    {
        if (button is not null)
        {
            button.onClick = click;
        }
    }

    public static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    /// <summary>The text in bold markup.</summary>
    public static string Bold(string text) => "[b]" + text + "[/b]";

    public static string Bold(int number) => Bold(number.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static void SetAlpha(UIWidget? widget, float alpha)
    {
        if (widget is not null)
        {
            widget.alpha = alpha;
        }
    }

    public static void SetFill(UISprite? bar, float fill)
    {
        if (bar is not null)
        {
            bar.fillAmount = fill;
        }
    }

    public static void SetActive(Component? part, bool shown) => part?.gameObject.SetActive(shown);

    /// <summary>Shows an element's icon (the skin's "qb" … "pt") at full alpha, or hides it with alpha 0.</summary>
    public static void ShowElement(UISprite? icon, int element, bool shown)
    {
        if (icon is null)
        {
            return;
        }

        CareSkin.SetSprite(icon, AttIconName.Of(element));
        icon.alpha = shown ? 1f : 0f;
    }

    /// <summary>How the handbook tints a species' picture: the red channel at 0 while the species is not owned.</summary>
    public static Color OwnedTint(Color color, bool owned) => color with { r = owned ? 1f : 0f };

    /// <summary>A handbook cell's species icon, shown and tinted by <see cref="OwnedTint"/>, with the unknown mark hidden.</summary>
    public static void ShowSpeciesIcon(UISprite? icon, UISprite? unknown, string iconName, bool owned)
    {
        SetActive(unknown, false);
        if (icon is not null)
        {
            CareSkin.SetSprite(icon, iconName);
            icon.gameObject.SetActive(true);
            icon.color = OwnedTint(icon.color, owned);
        }
    }

    /// <summary>The unknown mark in place of a handbook cell's species icon.</summary>
    public static void ShowUnknownMark(UISprite? icon, UISprite? unknown)
    {
        SetActive(icon, false);
        SetActive(unknown, true);
    }
}
