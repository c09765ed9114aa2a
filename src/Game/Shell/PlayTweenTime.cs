namespace Mobbit.Shell;

/// <summary>Seconds that one tile move (or a dialogue letter) takes.</summary>
public static class PlayTweenTime
{
    public const float walk = 0.3f;
    public const float run = 0.15f;
    public const float bicycle = 0.075f;
    public const float Jump = 0.15f;
    public const float dialogue = 0.05f;
}
