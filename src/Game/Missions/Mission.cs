using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>The base of every mission: its id and its state, which only moves forward.</summary>
public class Mission
{
    public enum State
    {
        Locked = 0,
        UnLocked = 1,
        PickUped = 2,
        Finished = 3,
        Awarded = 4,
    }

    public int hashId { get; set; }

    public State state { get; private set; }

    public int step { get; set; }

    public int targetIdInPanel { get; set; }

    /// <summary>Told (mission id, state before, state now) after every forward change of a mission's state; one handler at a time.</summary>
    public static Action<int, State, State>? onStateChange
    {
        get => Hooks.onStateChange;
        set => Hooks.onStateChange = value;
    }

    private static HookState Hooks => Services.GetOrAdd<HookState>();

    /// <summary>Moves the state forward; a state that is not ahead is ignored.</summary>
    public void SetState(State next)
    {
        if (next > state)
        {
            State before = state;
            state = next;
            onStateChange?.Invoke(hashId, before, next);
        }
    }

    /// <summary>The mission's title in that colour; the titles come with the mission table.</summary>
    public virtual string GetTitle(Color color) => string.Empty;

    /// <summary>The mission's target text in that colour; the targets come with the mission table.</summary>
    public virtual string GetTargetDescWithoutSetp(Color color) => string.Empty;

    /// <summary>Restores a saved state as it stands.</summary>
    public void RestoreState(State saved) => state = saved;

    public virtual void HandleParam(MissionParam param)
    {
    }

    private sealed class HookState
    {
        public Action<int, State, State>? onStateChange;
    }
}
