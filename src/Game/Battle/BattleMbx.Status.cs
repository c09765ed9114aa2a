using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>Status conditions and stage changes of a fighter.</summary>
public sealed partial class BattleMbx
{
    // Recovery lines by the state that ends; Afraid ends without a line.
    private static readonly IReadOnlyDictionary<AbnormalState, string> RecoveryKeys = new Dictionary<AbnormalState, string>
    {
        [AbnormalState.Poisoning] = "k5097",
        [AbnormalState.Burn] = "k5093",
        [AbnormalState.Palsy] = "k5096",
        [AbnormalState.Sleep] = "k5098",
        [AbnormalState.Frozen] = "k5095",
        [AbnormalState.Chaos] = "k5094",
    };

    // Stage names in the order of ModifyRanks.StageSign.
    private static readonly string[] StageNameKeys = { "k5099", "k5100", "k5101", "k5102", "k5103", "k5104", "k5105" };

    /// <summary>Whether the fighter may get a status; a refusal writes its reason to the battle log.</summary>
    public bool CanToAbnormalState(AbnormalState state)
    {
        int blockingSkill = Buff_BattleGroundMgr.Instance.CanSetAbnormalState(state);
        if (blockingSkill != 0)
        {
            BattleMsg.LogKey(teamLeft, "k5088", SkillDataMgr.Instance.GetData(blockingSkill)?.GetName() ?? string.Empty, null);
            return false;
        }

        if (state != AbnormalState.None && state == abnormal)
        {
            return false;
        }

        if (immuneAbnormal.Contains(state))
        {
            LogOnSide("k5089");
            return false;
        }

        string? elementKey = ElementImmunityKey(state);
        if (elementKey is not null)
        {
            LogOnSide(elementKey);
            return false;
        }

        if (state == AbnormalState.All)
        {
            Log.Warning("[Error] 不要设置成All");
            return false;
        }

        return true;
    }

    /// <summary>Sets or clears the status; a new Sleep also sets how many turns it lasts.</summary>
    public void SetAbnormalState(AbnormalState state)
    {
        if (state == AbnormalState.All || state == abnormal)
        {
            return;
        }

        if (state != AbnormalState.None)
        {
            abnormal = state;
            if (state == AbnormalState.Sleep)
            {
                sleepCounter = BattleMgr.Instance?.lastSkillActioner == this ? 2 : GameRandom.RangeInt(2, 4);
            }
        }
        else
        {
            AbnormalState ended = abnormal;
            abnormal = AbnormalState.None;
            if (RecoveryKeys.TryGetValue(ended, out string? key))
            {
                LogOnSide(key);
            }
        }

        UpdateIconsUnderHPBar();
    }

    public void SleepCounterTick() => sleepCounter -= 1;

    /// <summary>
    /// End-of-turn poison or burn: an eighth of the maximum health (rounded) as damage, then the callback
    /// once the health box is done. Other states take no damage.
    /// </summary>
    public void ApplyAbnormal(AbnormalState state, Action? callback)
    {
        DmgType? mark = abnormal switch
        {
            AbnormalState.Burn => DmgType.Burn,
            AbnormalState.Poisoning => DmgType.Poisoning,
            _ => null,
        };
        if (mark is not null)
        {
            var info = new DmgInfo { dmgAmount = MathfEx.RoundToInt(0.125f * maxHealth) };
            info.dmgTypes.Add(mark.Value);
            ApplyDamage(info);
        }

        PlayAbnormalAnim(state);
        LogicHelper.WaitUntil(() => !playingHPBarAnim && !playingAbnormalFxAnim, callback);
    }

    /// <summary>
    /// The status's effect at the feet of the fighter's sprite, loaded and parked in the effect cache; the
    /// fighter counts as animating until it has played. Fear has no effect, and an effect that cannot be
    /// loaded or has no player ends at once.
    /// </summary>
    public void PlayAbnormalAnim(AbnormalState state)
    {
        string name = AbnormalStateUtils.GetFxName(state);
        if (string.IsNullOrEmpty(name) || name == "abfxafraid" || controller is null || LoadResourceManager.Instance is not { } loader)
        {
            return;
        }

        playingAbnormalFxAnim = true;
        System.Numerics.Vector3 feet = controller.GetElvesBottomPos();
        loader.LoadObject(name, go =>
        {
            if (go is null)
            {
                playingAbnormalFxAnim = false;
                return;
            }

            BattleBuffMgr.Instance?.SetParentResetShader(go, name);
            if (go.GetComponent<AbnormalStateFx>() is { } fx)
            {
                fx.Play(feet, () => playingAbnormalFxAnim = false);
            }
            else
            {
                playingAbnormalFxAnim = false;
            }
        });
    }

    /// <summary>Replaces the immune list (empty when none is given); with the flag, the fighter may also be withdrawn.</summary>
    public void ImmuneSetCharacteristic(List<AbnormalState>? states, bool alsoSwitchable)
    {
        immuneAbnormal = states is null ? new List<AbnormalState>() : new List<AbnormalState>(states);
        if (alsoSwitchable)
        {
            switchAble = true;
        }
    }

    /// <summary>Writes the immunity line that applies; always false.</summary>
    public bool IsImmuneCharacteristic(AbnormalState state, bool switchAble)
    {
        if (state == AbnormalState.None && switchAble)
        {
            BattleMsg.Log(teamLeft, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}免疫了束縛", mbxName), null);
        }
        else if (immuneAbnormal.Contains(state))
        {
            LogOnSide("k5089");
        }

        return false;
    }

    /// <summary>
    /// Adds a stage change. With a sprite, each changed stage is reported and the lowerings the fighter's
    /// stages forbid are dropped, from the change itself too (its buff lays it so from then on).
    /// </summary>
    public void ModifyRanksAddValue(ModifyRanks change)
    {
        int refused = 0;
        ModifyRanksAddValue(change, ref refused);
        change.ResetStages(refused);
    }

    /// <summary>
    /// As <see cref="ModifyRanksAddValue(ModifyRanks)"/>, leaving the change as it is: the stages dropped are
    /// marked in <paramref name="refused"/> (a bit per stage, counted as in <see cref="ModifyRanks.StageSign"/>),
    /// and stages already marked there are left out, as a change with them reset would.
    /// </summary>
    public void ModifyRanksAddValue(ModifyRanks change, ref int refused)
    {
        if (controller != null)
        {
            ReportStageChanges(change, ref refused);
        }

        modifyRanks.AddValue(change, refused);
    }

    /// <summary>The status icon's key under the health box; empty without a status that has one.</summary>
    public string GetAbnIcon() => AbnormalStateUtils.GetIconName(abnormal);

    // The end of the stage mask, made once per fighter: every reported change starts one.
    private Action? ranksMaskDone;

    private void ReportStageChanges(ModifyRanks change, ref int refused)
    {
        int lastReported = 0;
        for (int i = 0; i < ModifyRanks.StageCount; i++)
        {
            int sign = (refused & (1 << i)) != 0 ? 0 : change.StageSign(i);
            if (sign == 0)
            {
                continue;
            }

            // A guarded fighter refuses every lowering of the change, not only the first one.
            if (sign < 0 && !modifyRanks.canSubValue)
            {
                refused |= 1 << i;
                continue;
            }

            BattleMsg.LogKey(teamLeft, "k5108", mbxName, Localization.Get(StageNameKeys[i]), Localization.Get(sign > 0 ? "k5106" : "k5107"), null);
            lastReported = sign;
        }

        if (lastReported != 0)
        {
            playingModifyRanksAnim = true;
            bool up = lastReported > 0;
            controller!.PlayMask(up ? MaskUVDir.Top : MaskUVDir.Bottom, up ? SkillMaskType.AbilityUp : SkillMaskType.AbilityDown, ranksMaskDone ??= () => playingModifyRanksAnim = false);
        }
    }

    private string? ElementImmunityKey(AbnormalState state) => (state, (BattleProp)attribute) switch
    {
        (AbnormalState.Poisoning, BattleProp.Machinery) => "k5090",
        (AbnormalState.Burn, BattleProp.Fire) => "k5091",
        (AbnormalState.Frozen, BattleProp.Water) => "k5092",
        _ => null,
    };

    private void LogOnSide(string key) => BattleMsg.LogKey(teamLeft, key, mbxName, null);
}
