using System.Collections;

namespace Mobbit.BattleScene;

/// <summary>The user's lunge at once, the shot to each target, the hit on each, then the hits.</summary>
public sealed class FxAnim_DS : SkillFxAnim
{
    public override void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        yield return LungeAndPause();
        yield return ShotAndWait();
        yield return HitAndWait();
        yield return HitLoop();
    }
}
