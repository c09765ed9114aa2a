using System.Collections;

namespace Mobbit.BattleScene;

/// <summary>Charge, the user's lunge, the hit on each target, then the hits.</summary>
public sealed class FxAnim_XS : SkillFxAnim
{
    public override void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        yield return ChargeAndWait();
        yield return LungeAndPause();
        yield return HitAndWait();
        yield return HitLoop();
    }
}
