using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// A lasting effect a skill lays on one fighter. The registry holds one prototype per buff id; a fighter
/// holds live copies made from it, each with its own copy of the table row (its life time; the id lists are shared). Every operation calls its
/// callback before it returns.
/// </summary>
public abstract class BattleBuff
{
    /// <summary>What laying a buff that is already held does.</summary>
    public enum Attach
    {
        /// <summary>Each lay adds a further independent copy.</summary>
        Auto = 0,
        Refresh = 1,
        Overlap = 2,
    }

    /// <summary>The buff id, which is the id of the skill that lays it.</summary>
    public int hashId;

    // The holder's address (player id, side, bag index); the holder is looked up when needed.
    public int playerId2;
    public bool teamLeft2;
    public int inBagIndex2;

    /// <summary>The table row, shared by the prototype and its live copies and never changed by a battle.</summary>
    public BattleBuffDataInDB? database;

    // A live copy counts its own turns down here; a prototype reads the row's.
    private bool live;
    private int lifeLeft;

    public Attach attachType => database?.attachType ?? Attach.Auto;

    public BattlePhase affectTrigger => database?.affectTrigger ?? BattlePhase.AfterAttach;

    public BattlePhase tickTrigger => database?.tickTrigger ?? BattlePhase.AfterAttach;

    public BattlePhase endTrigger => database?.endTrigger ?? BattlePhase.AfterAttach;

    public int lifeTime
    {
        get => database is null ? 0 : live ? lifeLeft : database.lifeTime;
        set
        {
            if (database is null)
            {
                return;
            }

            if (live)
            {
                lifeLeft = value;
            }
            else
            {
                database.lifeTime = value;
            }
        }
    }

    public List<int> toCancel => database?.toCancel ?? new List<int>();

    public List<int> toCover => database?.toCover ?? new List<int>();

    public List<string> iconNames => database?.iconNames ?? new List<string>();

    /// <summary>A live copy of the buff registered under an id, held by the fighter at that address; null for an unknown id.</summary>
    public static BattleBuff? Create(int buffId, bool teamLeft, int inBagIndex, int playerId)
    {
        BattleBuff? raw = BattleBuffMgr.Instance?.GetRawBuff(buffId);
        if (raw is null)
        {
            Log.Warning("[Error] buffId = " + buffId);
            return null;
        }

        BattleBuff buff = raw.Create();
        buff.OnCopyFrom(raw);
        buff.inBagIndex2 = inBagIndex;
        buff.teamLeft2 = teamLeft;
        buff.playerId2 = playerId;
        return buff;
    }

    /// <summary>The fighter holding the buff, or null when it is gone.</summary>
    public BattleMbx? Target() => BattleMbx.GetMbxInTeam(playerId2, teamLeft2, inBagIndex2);

    /// <summary>True when the buff's life is used up (or it has no row).</summary>
    public bool IsDead() => database is null || lifeTime <= 0;

    /// <summary>Drops whatever the buff remembers; nothing in the base.</summary>
    public virtual void OnRelease()
    {
    }

    /// <summary>Takes id, row and the turns left from the prototype; classes then copy their parameters.</summary>
    public virtual void OnCopyFrom(BattleBuff raw)
    {
        hashId = raw.hashId;
        database = raw.database;
        lifeLeft = raw.lifeTime;
        live = true;
    }

    /// <summary>A new instance of the same class with its constructor defaults.</summary>
    public abstract BattleBuff Create();

    public virtual void Affect(Action? callback) => callback?.Invoke();

    /// <summary>Lowers the life time by one turn.</summary>
    public virtual void Tick(Action? callback)
    {
        LTick();
        callback?.Invoke();
    }

    public virtual void End(Action? callback) => callback?.Invoke();

    /// <summary>Called on the prototype when the holder already holds a copy (<paramref name="same"/>) and the buff is laid again.</summary>
    public virtual void Refresh(BattleBuff same)
    {
    }

    /// <summary>As <see cref="Refresh"/>, for the Overlap attach type.</summary>
    public virtual void Overlap(BattleBuff same)
    {
    }

    public virtual void LAffect()
    {
    }

    public virtual void LTick()
    {
        lifeTime -= 1;
    }

    public virtual void LEnd()
    {
    }

    public virtual void LRefresh(BattleBuff same)
    {
    }

    public virtual void LOverlap(BattleBuff same)
    {
    }

    /// <summary>Extra skill power the buff gives its holder; 0 for most buffs.</summary>
    public virtual int GetPower() => 0;
}
