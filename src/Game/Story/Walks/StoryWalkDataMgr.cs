using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Story.Walks;

/// <summary>
/// The story's scripted walks ("StoryWalkDataMgr"), written by the map maker from its walk file, the same
/// walks its walk checker replays on the map. Steps take their legs from here by scene name.
/// </summary>
public sealed class StoryWalkDataMgr
{
    public const string TableName = "StoryWalkDataMgr";

    public List<StoryWalkData> scenes = new();

    /// <summary>The table, read on first use; a test may set its own.</summary>
    public static StoryWalkDataMgr Instance
    {
        get => Services.Get<StoryWalkDataMgr>() ?? Load();
        set => Services.Set(value);
    }

    public static StoryWalkDataMgr Load() => TableLoader.Load<StoryWalkDataMgr>(TableName);

    /// <summary>The scene of that name, or null.</summary>
    public StoryWalkData? Get(string scene) => scenes.Find(s => s.scene == scene);
}
