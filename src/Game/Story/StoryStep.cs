using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.Story.Walks;
using Mobbit.World;

namespace Mobbit.Story;

/// <summary>
/// The frame every story step is built on. A step scripts one scene on the map: it takes the player's
/// control, finds its people, walks and turns them, plays dialogues, battles and tutorials, rewrites the
/// NPC records, finishes itself, hands the next step on and gives control back. The scene is a chain of
/// callbacks; the step keeps nothing between runs but its mission's state and step counter.
/// </summary>
public abstract partial class StoryStep : Mission
{
    /// <summary>The player's actor, taken when the step starts.</summary>
    protected PlayerControl player = null!;

    /// <summary>The one control lock of the running scene is held.</summary>
    private bool holding;

    /// <summary>The step fights a story battle, whose row (under the step's id) the content rules require.</summary>
    protected virtual bool fights => false;

    /// <summary>The task NPCs whose records the step writes; checked before the scene starts.</summary>
    protected virtual string[] writes => Array.Empty<string>();

    /// <summary>The ordinary NPCs (key and area) whose records the step writes; checked before the scene starts.</summary>
    protected virtual (string key, GameAreaType area)[] writesOrdinary => Array.Empty<(string, GameAreaType)>();

    /// <summary>The step fights a story battle, as it declares.</summary>
    public bool fightsStoryBattle => fights;

    /// <summary>The task NPCs whose records the step writes, as it declares them.</summary>
    public IReadOnlyList<string> writtenTaskNpcs => writes;

    /// <summary>The ordinary NPCs (key and area) whose records the step writes, as it declares them.</summary>
    public IReadOnlyList<(string key, GameAreaType area)> writtenNpcs => writesOrdinary;

    /// <summary>The scenes of the walk file the step plays, as it declares them.</summary>
    public IReadOnlyList<string> playedWalks => walks;

    /// <summary>The step's whole scene is played from here; nothing else is called on a step.</summary>
    public sealed override void HandleParam(MissionParam mp) => Play(mp);

    /// <summary>The step's scene for one trigger.</summary>
    protected abstract void Play(MissionParam mp);

    protected static GameData? gameData => DataManager.I.currData;

    protected static MapManager? map => MapManager.Instance;

    /// <summary>The area the player is in; none without a map.</summary>
    protected static GameAreaType? currArea => TransferManager.Instance?.currGameArea;

    /// <summary>
    /// Takes the player and the scene's one control lock. False (with a warning, nothing taken) when a
    /// record the step must write or a walk it plays is missing, so the same trigger starts the step again later.
    /// </summary>
    protected bool Begin()
    {
        if (MissingRecord() is { } missing)
        {
            Log.Warning($"[Error] story step {hashId}: {missing}; the step waits");
            ClearStorying();
            return false;
        }

        if (PlayerControl.Instance is not { } hero)
        {
            Log.Warning($"[Error] story step {hashId}: no player on the map; the step waits");
            ClearStorying();
            return false;
        }

        player = hero;
        GameUIControl.Instance?.NotAllowControl();
        holding = true;
        return true;
    }

    /// <summary>Gives the scene's lock back; a second call gives nothing.</summary>
    protected void Release()
    {
        if (holding)
        {
            holding = false;
            GameUIControl.Instance?.AllowControl();
        }
    }

    /// <summary>The lock was given back by a service that balances it itself (a lost battle, the flight).</summary>
    protected void LockGivenBack() => holding = false;

    /// <summary>
    /// An actor the scene needs is missing: a warning naming it, the lock given back once and the running
    /// story cleared; the mission and the records stay as they were, so the same trigger plays the step again.
    /// </summary>
    protected void Abort(string what) => Stop($"{what} is not here");

    /// <summary>The scene cannot go on, for the reason given: as <see cref="Abort"/>.</summary>
    private void Stop(string reason)
    {
        Log.Warning($"[Error] story step {hashId}: {reason}; the step stops and waits");
        ClearStorying();
        Release();
    }

    /// <summary>True when the actor is there; otherwise the step stops (<see cref="Abort"/>).</summary>
    protected bool Present(RoleBase? actor, string what)
    {
        if (actor is not null && actor)
        {
            return true;
        }

        Abort(what);
        return false;
    }

    /// <summary>A tile-started step refuses to play here: the running story is cleared and no lock is taken.</summary>
    protected void Refuse() => ClearStorying();

    protected void ClearStorying()
    {
        if (ReferenceEquals(storying, this))
        {
            storying = null;
        }
    }

    /// <summary>The end of a stage that does not finish the mission: the counter goes up, the story is cleared, the lock given back.</summary>
    protected void EndStage()
    {
        SetStep(step + 1, false);
        ClearStorying();
        Release();
    }

    /// <summary>The end of the step: finished (the row's lists apply), then the lock given back.</summary>
    protected void Finish()
    {
        SetState(Finished);
        Release();
    }

    private string? MissingRecord()
    {
        if (gameData is not { } data)
        {
            return "no game";
        }

        foreach (string key in writes)
        {
            if (data.GetTaskNPCLoadData(key) is null)
            {
                return "no record of " + key;
            }
        }

        foreach ((string key, GameAreaType area) in writesOrdinary)
        {
            if (data.GetNPCLoadData(key, area) is null)
            {
                return $"no record of {key} in {area}";
            }
        }

        return walks.FirstOrDefault(w => StoryWalkDataMgr.Instance.Get(w) is null) is { } walk ? $"no walk '{walk}' in the walk file" : null;
    }
}
