using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>Shows a line in place of a page's cells while the page has nothing to show: the empty cells would cover it.</summary>
public sealed class PageHint : Behaviour
{
    private GameObject? hint;
    private GameObject? cells;
    private Func<bool>? empty;

    public void Watch(GameObject line, GameObject grid, Func<bool> isEmpty)
    {
        hint = line;
        cells = grid;
        empty = isEmpty;
    }

    protected override void LateUpdate()
    {
        bool show = empty?.Invoke() == true;
        if (hint is not null && hint.activeSelf != show)
        {
            hint.SetActive(show);
        }

        if (cells is not null && cells.activeSelf == show)
        {
            cells.SetActive(!show);
        }
    }
}
