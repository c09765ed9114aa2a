using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Raises the holder's stages and changes those of the first fighter the skill hit.</summary>
public sealed class Buff_RanksModifierSS : BattleBuff
{
    /// <summary>The holder's change.</summary>
    public ModifyRanks modifyRanks = new();

    /// <summary>The change of the opponent the skill hit.</summary>
    public ModifyRanks RightMbxRanks = new();

    public override BattleBuff Create() => new Buff_RanksModifierSS();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_RanksModifierSS)raw;
        modifyRanks.CopyFrom(prototype.modifyRanks);
        RightMbxRanks.CopyFrom(prototype.RightMbxRanks);
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        BattleMbx? hit = BattleMgr.Instance?.GetOneDmgTargets();
        if (holder is not null && hit is not null)
        {
            holder.ModifyRanksAddValue(modifyRanks);
            hit.ModifyRanksAddValue(RightMbxRanks);
        }
        else
        {
            lifeTime = 0;
            if (hit is null)
            {
                Log.Warning("对方精灵为：");
            }
        }

        base.Affect(callback);
    }
}
