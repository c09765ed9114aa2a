namespace Mobbit.Battle.Buffs;

/// <summary>Binds the holder: it loses a share of its maximum health each tick and cannot be switched out until the end.</summary>
public class Buff_Shackles : BattleBuff
{
    public BattleMbx? target0;

    /// <summary>The maximum health is divided by this (whole numbers) to give each tick's damage.</summary>
    public int scale;
    public int dmg;

    public override BattleBuff Create() => new Buff_Shackles();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        scale = ((Buff_Shackles)raw).scale;
    }

    public override void OnRelease() => target0 = null;

    public override void Affect(Action? callback)
    {
        target0 = Target();
        if (target0 is not null)
        {
            if (LocksSwitch)
            {
                target0.switchAble = false;
            }

            int share = scale > 0 ? target0.maxHealth / scale : 0;
            dmg = Math.Min(Math.Max(share, 1), MaxDamage);
        }
        else
        {
            lifeTime = 0;
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        if (target0 is null)
        {
            lifeTime = 0;
        }
        else if (!target0.deaded)
        {
            dmg = Math.Min(Math.Max(dmg, 1), target0.health);
            target0.ChangeHealth(-dmg);
            BattleMsg.LogKey(target0.teamLeft, TickLineKey, target0.mbxName, dmg, null);
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        if (target0 is not null)
        {
            target0.switchAble = true;
        }

        base.End(callback);
    }

    /// <summary>Whether the lay keeps the holder from being switched out.</summary>
    protected virtual bool LocksSwitch => true;

    /// <summary>The most one tick takes.</summary>
    protected virtual int MaxDamage => int.MaxValue;

    protected virtual string TickLineKey => "k5051";
}
