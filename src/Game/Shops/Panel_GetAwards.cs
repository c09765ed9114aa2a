using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>
/// The reward pop-up: each reward becomes a line that slides in from the right under <see cref="UISingleton{T}.root"/>,
/// stays a moment and goes; a notice line shows a short text the same way.
/// </summary>
public sealed class Panel_GetAwards : UISingleton<Panel_GetAwards>
{
    /// <summary>Seconds a line takes to slide in.</summary>
    private const float SlideIn = 0.35f;

    /// <summary>Seconds a line stays before it leaves.</summary>
    private const float Stay = 1.6f;

    private const float LineHeight = 64f;

    private Action? firstCallback;

    /// <summary>The template of one award line.</summary>
    public Template? awardLine;

    /// <summary>Adds one row (count, icon, name); the first callback given is kept.</summary>
    public void Show(int count, string iconName, string name, Action? callback)
    {
        firstCallback ??= callback;
        ShellSkin.LoadIcon(iconName, icon => AddLine(count, icon, iconName, name));
    }

    /// <summary>Adds a notice line with the text.</summary>
    public void ShowUITipsPanel(string text) => AddLine(-1, null, null, text);

    private void AddLine(int count, Texture? icon, string? iconSprite, string text)
    {
        if (root == null || awardLine is null)
        {
            return;
        }

        int active = root.GetComponentsInChildren<AwardsItem>().Length;
        GameObject line = Instantiate(awardLine, root.transform);
        AwardsItem row = line.GetComponent<AwardsItem>()!;
        row.SetInformation(count, icon, iconSprite, text);
        var end = new Vector3(1280f - row.width - 20f, 160f + (active * LineHeight), 0f);
        line.transform.localPosition = end + new Vector3(row.width + 40f, 0f, 0f);
        row.tp = Tween.LocalPosition(line.transform, end, SlideIn).SetEase(Ease.OutQuad);
        row.tp.OnComplete(() => row.Leave(Stay));
    }
}
