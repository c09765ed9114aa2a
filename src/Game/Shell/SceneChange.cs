namespace Mobbit.Shell;

/// <summary>The codes of the scene changes the loading scene knows.</summary>
public static class SceneChange
{
    public const int LogoToStart = 0;
    public const int StartToCRole = 1;
    public const int CRoleToPlay = 2;
    public const int PlayToPlay = 3;
    public const int StartToPlay = 4;
    public const int PlayToLanSys = 22;
    public const int LanSysToPlay = 33;
}
