namespace Mobbit.Story;

/// <summary>The two scripted tutorial battles: the first battle and the capture lesson.</summary>
public enum TutorialBattleMode
{
    Normal = 0,
    Capture = 1,
}
