namespace Mobbit.World;

/// <summary>One special function of an NPC row.</summary>
public sealed class SpeFunData
{
    public SpeFunType sfType;

    /// <summary>For a darkness-mask function, an <see cref="SF_HANDLE_LMASK"/> value.</summary>
    public int hType;

    public string data = string.Empty;
}
