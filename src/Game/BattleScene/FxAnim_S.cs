using System.Collections;

namespace Mobbit.BattleScene;

/// <summary>
/// The hit alone, after the user's lunge (none for the effects in <see cref="notAtkSkill"/>). Its first hit
/// comes without looking at the hit count, so it always hits once, and a buff skill ends a hit's pause later.
/// </summary>
public sealed class FxAnim_S : SkillFxAnim
{
    /// <summary>Effects whose user does not lunge.</summary>
    public static readonly IReadOnlyList<string> notAtkSkill = ["skillfx1048", "skillfx1069", "skillfx1089"];

    public override void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        if (!notAtkSkill.Contains(gameObject.name))
        {
            yield return LungeAndPause();
        }

        yield return HitAndWait();
        HitTarget();
        yield return new Engine.Core.WaitForSeconds(HitInterval);
        yield return HitLoop();
    }
}
