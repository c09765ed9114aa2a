using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.BattleScene;

/// <summary>
/// The skill-effect player: calls the hit callback once per hit, one hit per frame, then the finished
/// callback, then hands itself to <see cref="onDelete"/>.
/// </summary>
public sealed class SkillFxAnim : Behaviour
{
    private int maxHitTimes = 1;
    private Action? onHitTarget;
    private Action? onFinished;

    /// <summary>The hit being played, counting from 0.</summary>
    public int curHitTimes;

    public SkillFxInfo? info;

    /// <summary>Set by whoever hands the effect out; receives the effect when it has played.</summary>
    public Action<SkillFxAnim>? onDelete;

    /// <summary>An effect player of that effect name on a fresh object.</summary>
    public static SkillFxAnim Create(string fxName) => new GameObject(fxName).AddComponent<SkillFxAnim>();

    public SkillFxAnim SetMaxHitTimes(int hits)
    {
        maxHitTimes = hits;
        return this;
    }

    public SkillFxAnim SetOnHitTarget(Action? callback)
    {
        onHitTarget = callback;
        return this;
    }

    public SkillFxAnim SetOnFinished(Action? callback)
    {
        onFinished = callback;
        return this;
    }

    public SkillFxAnim SetInfo(SkillFxInfo fxInfo)
    {
        info = fxInfo;
        return this;
    }

    public void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        for (curHitTimes = 0; curHitTimes < maxHitTimes; curHitTimes++)
        {
            yield return null;
            onHitTarget?.Invoke();
        }

        yield return null;
        onFinished?.Invoke();
        curHitTimes = 0;
        onDelete?.Invoke(this);
    }
}
