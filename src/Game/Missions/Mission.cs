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

    /// <summary>Moves the state forward; a state that is not ahead is ignored.</summary>
    public void SetState(State next)
    {
        if (next > state)
        {
            state = next;
        }
    }

    /// <summary>Restores a saved state as it stands.</summary>
    public void RestoreState(State saved) => state = saved;

    public virtual void HandleParam(MissionParam param)
    {
    }
}
