using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Takes a share of the holder's maximum health each tick, and with <see cref="UseWay.Absorption"/> gives it to the skill user.</summary>
public sealed class Buff_GetHpForEveryTurn : BattleBuff
{
    private const int WoodProofId = 1025;

    public enum UseWay
    {
        Absorption = 0,
        ReduceOther = 1,
    }

    public UseWay way;

    /// <summary>The holder's maximum health is divided by this to give each tick's amount.</summary>
    public float HpPrecent;
    public BattleMbx? atker0;
    public BattleMbx? defer0;
    public bool init;

    public override BattleBuff Create() => new Buff_GetHpForEveryTurn();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_GetHpForEveryTurn)raw;
        way = prototype.way;
        HpPrecent = prototype.HpPrecent;
    }

    public override void OnRelease()
    {
        atker0 = null;
        defer0 = null;
    }

    public override void Affect(Action? callback)
    {
        if (!init)
        {
            init = true;
            defer0 = Target();
            atker0 = BuffContext.SkillUser;
            if (!Holds())
            {
                BattleMsg.Log(Localization.Get("k5048"), null);
                lifeTime = 0;
            }
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        if (!Holds())
        {
            lifeTime = 0;
        }
        else if (!defer0!.deaded)
        {
            int amount = Math.Min(Math.Max(MathfEx.FloorToInt(defer0.maxHealth / HpPrecent), 1), defer0.health);
            defer0.ChangeHealth(-amount);
            if (way == UseWay.Absorption)
            {
                atker0!.ChangeHealth(amount);
            }
        }

        base.Tick(callback);
    }

    // Both fighters on the field, and the drain cannot take hold of a wood creature.
    private bool Holds() => defer0 is { inBag: false } && atker0 is { inBag: false } &&
        !(hashId == WoodProofId && defer0.attribute == (int)BattleProp.Wood);
}
