using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Powers up one element's skills for the holder's whole side until the next battle.</summary>
public sealed class Buff_AddPower : BattleBuff
{
    public BattleProp currentProp;
    public float power;

    /// <summary>Buff id → the key of the element word shown in the line.</summary>
    private Dictionary<int, string>? _dic;

    public override BattleBuff Create() => new Buff_AddPower();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_AddPower)raw;
        currentProp = prototype.currentProp;
        power = prototype.power;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            string side = Localization.Get(holder.teamLeft ? "k5044" : "k5045");
            BattleMsg.Log(Localization.Format("k5043", side, ElementWord()), null);
            DmgScale.Set(currentProp, power, holder.teamLeft);
        }

        base.Affect(callback);
    }

    private string ElementWord()
    {
        _dic ??= new Dictionary<int, string> { [1048] = "k5046", [1089] = "k5156", [1247] = "k8019" };
        return _dic.TryGetValue(hashId, out string? key) ? Localization.Get(key) : string.Empty;
    }
}
