namespace Mobbit.State;

/// <summary>Whether the player must pick a target for a skill, and on which side.</summary>
public sealed class SelectTargetInfo
{
    public bool needSelect;
    public bool selectLeft;
}
