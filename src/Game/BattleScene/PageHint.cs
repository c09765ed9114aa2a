using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>Shows a line over a page while the page has nothing to show.</summary>
public sealed class PageHint : Behaviour
{
    private GameObject? hint;
    private Func<bool>? empty;

    public void Watch(GameObject line, Func<bool> isEmpty)
    {
        hint = line;
        empty = isEmpty;
    }

    protected override void LateUpdate()
    {
        bool show = empty?.Invoke() == true;
        if (hint is not null && hint.activeSelf != show)
        {
            hint.SetActive(show);
        }
    }
}
