using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>
/// Keys for a creature panel made of views that open over each other: the arrows move among the buttons
/// of the topmost open view (and any extra tappables it names), Enter taps, Escape taps that view's way back.
/// </summary>
public static class CareKeys
{
    /// <summary>One view: its object, what Escape taps (a button or any tappable), and tappables besides its buttons.</summary>
    public readonly record struct View(GameObject? root, Component? back, IEnumerable<Component>? extra = null);

    /// <summary>Wires the focus to the views, topmost first; the first open one is played.</summary>
    public static void Wire(UIKeyFocus? focus, Func<IEnumerable<View>> views)
    {
        if (focus is null)
        {
            return;
        }

        focus.targets = () => Top(views()) is { root: { } root } view
            ? root.GetComponentsInChildren<UIButton>().Concat(view.extra ?? Enumerable.Empty<Component>())
                .Where(c => c.gameObject.activeInHierarchy).Select(c => c.gameObject).ToList()
            : new List<GameObject>();
        focus.onEscape = () =>
        {
            if (Top(views())?.back is { } back)
            {
                UIKeyFocus.Tap(back.gameObject);
            }
        };
    }

    private static View? Top(IEnumerable<View> views)
    {
        foreach (View view in views)
        {
            if (view.root is { activeInHierarchy: true })
            {
                return view;
            }
        }

        return null;
    }
}
