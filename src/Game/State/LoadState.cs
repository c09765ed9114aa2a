namespace Mobbit.State;

/// <summary>Whether a saved NPC or map object is loaded, and how.</summary>
public enum LoadState
{
    DoNotLoad = -1,
    LoadAndActive = 0,
    LoadAndInactive = 1,
}
