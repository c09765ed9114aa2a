namespace Mobbit.State;

/// <summary>What a time-stamp conversion computes.</summary>
public enum ToChangeType
{
    None = 0,
    Week = 1,
}
