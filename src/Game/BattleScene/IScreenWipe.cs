namespace Mobbit.BattleScene;

/// <summary>The full-screen wipe that covers the world before a battle and uncovers the battle after it.</summary>
public interface IScreenWipe
{
    /// <summary>True while a wipe plays; a wipe asked for then would be dropped.</summary>
    bool isPlaying { get; }

    void ShowPanel(bool show);

    /// <summary>Plays the battle wipe, covering (fadeIn true) or uncovering, and calls back at its end.</summary>
    void Play(bool fadeIn, Action done);
}
