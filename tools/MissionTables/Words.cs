namespace Mobbit.MissionTables;

/// <summary>A text in both languages.</summary>
public readonly record struct Words(string en, string zh)
{
    public static implicit operator Words((string en, string zh) pair) => new(pair.en, pair.zh);
}
