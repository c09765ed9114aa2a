using System.Collections;

namespace Mobbit.BattleScene;

/// <summary>Charge, the user's lunge, the shot to each target, the hit on each, then the hits.</summary>
public sealed class FxAnim_XDS : SkillFxAnim
{
    public override void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        yield return ChargeAndWait();
        yield return LungeAndPause();
        yield return ShotAndWait();
        yield return HitAndWait();
        yield return HitLoop();
    }
}
