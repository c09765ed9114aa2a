namespace Mobbit.Shell;

/// <summary>World units above an actor's tile where its head marks are drawn.</summary>
public static class RoleHeight
{
    public const float normal = 4.6f;
    public const float bicycle = 5.2f;
}
