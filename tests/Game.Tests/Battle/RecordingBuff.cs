using Mobbit.Battle;

namespace Mobbit.Game.Tests.Battle;

/// <summary>A buff class for tests: it writes every operation it runs, with its id, into a shared journal.</summary>
internal sealed class RecordingBuff : BattleBuff
{
    public List<string> journal = new();

    /// <summary>A class parameter, copied from the prototype like the real buff classes do.</summary>
    public int power;

    public override BattleBuff Create() => new RecordingBuff();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (RecordingBuff)raw;
        journal = prototype.journal;
        power = prototype.power;
    }

    public override void Affect(Action? callback)
    {
        journal.Add($"affect {hashId}");
        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        journal.Add($"tick {hashId}");
        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        journal.Add($"end {hashId}");
        base.End(callback);
    }

    public override void Refresh(BattleBuff same) => journal.Add($"refresh {same.hashId}");

    public override void Overlap(BattleBuff same) => journal.Add($"overlap {same.hashId}");

    public override void OnRelease() => journal.Add($"release {hashId}");

    public override int GetPower() => power;
}
