namespace Mobbit.Missions;

/// <summary>A pair the mission table keeps in its rows' format; nothing in the game reads it.</summary>
public sealed class ModifyTargetInPanel
{
    public int trigger;
    public int other;
}
