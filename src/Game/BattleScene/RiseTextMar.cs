using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>The battle screen's pool of floating texts: a free one is reused, a new one is made only when all are playing.</summary>
public sealed class RiseTextMar : Behaviour
{
    public List<RiseText> riseTexts = new();
    public Template? reseTextPre;

    /// <summary>Where new texts are made.</summary>
    public Transform? riseParent;

    public void PlayRiseText(Vector3 position, string text, int kind) => GetRiseText()?.Play(position, text, kind);

    public void PlayRiseText(Vector3 position, int kind) => PlayRiseText(position, string.Empty, kind);

    public RiseText? GetRiseText()
    {
        RiseText? free = riseTexts.Find(t => !t.isPlaying);
        if (free is not null || reseTextPre is null)
        {
            return free;
        }

        GameObject made = Instantiate(reseTextPre, riseParent ?? transform);
        made.transform.localScale = Vector3.One;
        RiseText? text = made.GetComponent<RiseText>();
        if (text is not null)
        {
            riseTexts.Add(text);
        }

        return text;
    }
}
