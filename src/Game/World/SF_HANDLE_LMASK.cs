namespace Mobbit.World;

/// <summary>What a darkness-mask special function does: one step lighter or one step darker.</summary>
public enum SF_HANDLE_LMASK
{
    RANGE_ADD_1_7 = 0,
    RANGE_CUT_1_7 = 1,
}
