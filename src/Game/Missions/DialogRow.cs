using Mobbit.Engine.UI;

namespace Mobbit.Missions;

/// <summary>
/// What the two kinds of choice row share: the title label spans the row and is its hit area, so a tap
/// anywhere on a row chooses it and never the row next to it.
/// </summary>
internal static class DialogRow
{
    public static void Wire(UILabel? label, Action click)
    {
        if (label is not null)
        {
            UIEventListener.Get(label.gameObject).onClick = _ => click();
        }
    }

    public static void SetTitle(UILabel? label, string title)
    {
        if (label is not null)
        {
            label.text = title;
            label.ResizeCollider();
        }
    }
}
