using System.Collections;

namespace Mobbit.BattleScene;

/// <summary>A buff skill's effect: the charge at the user, then the end. It never calls the hit callback, so it plays no damage.</summary>
public sealed class FxAnim_X : SkillFxAnim
{
    public override void Play() => StartRoutine(Playing());

    private IEnumerator Playing()
    {
        yield return ChargeAndWait();
        Finished();
    }
}
