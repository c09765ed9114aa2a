using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>A label that cycles through localised texts, one every <see cref="interval"/> seconds, while enabled.</summary>
public sealed class LabelTextAnim : Behaviour
{
    public string[]? texts;

    public float interval = 1f;

    protected override void OnEnable() => StartRoutine(Cycle(GetComponent<UILabel>()));

    private IEnumerator Cycle(UILabel? label)
    {
        if (label is null || texts is null || texts.Length == 0)
        {
            yield break;
        }

        for (int i = 0; ; i = (i + 1) % texts.Length)
        {
            label.SetKey(texts[i]);
            yield return new WaitForSeconds(interval);
        }
    }
}
