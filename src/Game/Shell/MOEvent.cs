namespace Mobbit.Shell;

/// <summary>The fixed keys of the event bus.</summary>
public static class MOEvent
{
    public const string SET_AREA = "MOE_SET_AREA";
    public const string CHANGE_AREA = "MOE_CHANGE_AREA";
    public const string EVERY_STEP = "MOE_EVERY_STEP";
    public const string PLAYER_STEP = "MOE_PLAYER_STEP";
}
