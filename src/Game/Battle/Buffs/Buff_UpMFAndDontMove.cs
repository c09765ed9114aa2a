/*
 * Puts a stage change in front of the inherited lay: Affect applies the copied stages, then hands
 * the callback to Buff_DontMove, whose turn handling is left unchanged.
 */
namespace Mobbit.Battle.Buffs;

/// <summary>Raises the holder's stages at once, then takes its turns like <see cref="Buff_DontMove"/>.</summary>
public sealed class Buff_UpMFAndDontMove : Buff_DontMove
{
    public ModifyRanks modifyRanks = new();
    public BattleMbx? bp;

    public override BattleBuff Create() => new Buff_UpMFAndDontMove();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        // Fills this copy's own ModifyRanks, so the prototype's object is not shared.
        modifyRanks.CopyFrom(((Buff_UpMFAndDontMove)raw).modifyRanks);
    }

    public override void OnRelease() => bp = null;

    public override void Affect(Action? callback)
    {
        bp = BuffContext.ApplyStagesToHolder(this, modifyRanks);

        base.Affect(callback);
    }
}
