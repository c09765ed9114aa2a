using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// The first scene, "Logo": the start picture, the UI root with its manager, the asset loaders, the start-up chain and the
/// scene carrier. Everything but the chain's own wait lives on through every scene change.
/// </summary>
public static class LogoScene
{
    public static void Build(Scene scene)
    {
        new GameObject("LogoScreen").AddComponent<LogoScreen>();
        GameUIControl.CreateRoot();

        var assets = new GameObject("AssetManagers");
        assets.AddComponent<ABundleLoad>();
        assets.AddComponent<FDABMapping>();
        assets.AddComponent<LoadResourceManager>();
        EngineObject.DontDestroyOnLoad(assets);

        var files = new GameObject("ProjFileManager");
        EngineObject.DontDestroyOnLoad(files);
        files.AddComponent<ProjFileManager>();

        new GameObject("LoadSceneManager").AddComponent<LoadSceneManager>();
        BuildPlayWorldHolder();
    }

    /// <summary>
    /// The map manager's object: the map, transfer and actor managers (their tables read when they wake,
    /// before any game checks its records against them), the booster effects, and the play-world holder
    /// under it, which creates the persistent managers.
    /// </summary>
    private static void BuildPlayWorldHolder()
    {
        var map = new GameObject(nameof(MapManager));
        EngineObject.DontDestroyOnLoad(map);
        map.AddComponent<MapManager>();
        map.AddComponent<TransferManager>();
        map.AddComponent<RoleManager>();
        map.AddComponent<RoleBfx>();
        var holder = new GameObject(nameof(InstanceHolder));
        holder.transform.SetParent(map.transform, false);
        holder.AddComponent<InstanceHolder>();
    }
}
