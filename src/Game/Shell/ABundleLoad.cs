using System.Collections;
using System.Text.Json;
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The bundle loader: reads the path list "ABPath.txt" and each folder's manifest at start-up, loads
/// bundles after their dependencies (one bundle file per frame) and keeps the loaded bundles with
/// reference counts until they are unloaded.
/// </summary>
public sealed class ABundleLoad : MonoSingleton<ABundleLoad>
{
    public const string PathListName = "ABPath.txt";

    /// <summary>The path list: bundle folder (and name prefix) to the path of its manifest bundle.</summary>
    public Dictionary<string, string> ab_path = new();

    /// <summary>Folder to the name of its manifest bundle (the path's last segment).</summary>
    public Dictionary<string, string> manifest_names = new();

    /// <summary>Folder to its loaded manifest.</summary>
    public Dictionary<string, AssetBundleManifest> globle_manifests = new();

    /// <summary>The registry: bundle name to the loaded bundle and its reference count.</summary>
    public Dictionary<string, AssetBundleInfo> loadedABs = new();

    /// <summary>What <see cref="InitData"/> calls when the last manifest has loaded.</summary>
    public Action? action;

    /// <summary>The folder of the bundles and of the path list, with a trailing "/".</summary>
    public static string AssetPath => Path.Combine(Application.contentPath, "bundles") + "/";

    /// <summary>Start-up: reads the path list, then every manifest, then calls back once.</summary>
    public void InitData(Action done)
    {
        action = done;
        string path = AssetPath + PathListName;
        Log.Info("***InitPath:" + path);
        LogicHelper.WebRequestForTimeOut(new Uri(path).AbsoluteUri, 0, OnPathList);
    }

    /// <summary>
    /// Loads asset <paramref name="fName"/> of bundle <paramref name="src_ab_name"/> after the bundle's
    /// dependencies; the callback receives the asset, or null (with a log line) when anything failed.
    /// </summary>
    public void LoadPrefabAsync<T>(string src_ab_name, string fName, Action<T?> action)
        where T : class
    {
        string[] dependencies = GetManifestsByABname(src_ab_name)?.GetAllDependencies(src_ab_name) ?? Array.Empty<string>();
        StartRoutine(LoadWithDependencies(src_ab_name, fName, dependencies, action));
    }

    /// <summary>Takes an asset out of a loaded bundle; null (and a log line) when the bundle is gone or lacks it.</summary>
    public void LoadAsset<T>(AssetBundle? bundle, string fName, Action<T?> action)
        where T : class
    {
        if (bundle is null || bundle.isUnloaded)
        {
            Log.Warning("bundle:" + fName + " 已经销毁");
            action(null);
            return;
        }

        T? asset = bundle.LoadAsset<T>(fName);
        if (asset is null)
        {
            Log.Warning("bundle中没找到:" + fName);
        }

        action(asset);
    }

    /// <summary>-1 for a bundle not loaded, the references left while it is still used, 0 once it is unloaded.</summary>
    public int UnLoadAssetBundle(string abName, bool isThorough)
    {
        if (!loadedABs.TryGetValue(abName, out AssetBundleInfo? info))
        {
            return -1;
        }

        int left = info.ReleaseRef();
        if (left > 0)
        {
            return left;
        }

        info.assetBundle.Unload(isThorough);
        loadedABs.Remove(abName);
        return 0;
    }

    /// <summary>Unloads every loaded bundle whose name contains the pattern; null when none does.</summary>
    public Dictionary<string, int>? UnLoadAssetBundleByLikeName(string pattern, bool isThorough)
    {
        var names = loadedABs.Keys.Where(n => n.Contains(pattern, StringComparison.Ordinal)).ToList();
        if (names.Count == 0)
        {
            return null;
        }

        return names.ToDictionary(n => n, n => UnLoadAssetBundle(n, isThorough));
    }

    /// <summary>The folder of a path-list key, or null for an unknown key.</summary>
    public string? GetPath(string key) => ab_path.ContainsKey(key) ? AssetPath + key : null;

    /// <summary>The folder of a bundle from its name's prefix; empty (and a log line) for a bad name.</summary>
    public string GetPathByABname(string abName) => FolderKeyOf(abName) is { } key ? GetPath(key)! : string.Empty;

    /// <summary>The manifest of a bundle's folder; null (and a log line) for a bad name.</summary>
    public AssetBundleManifest? GetManifestsByABname(string abName) =>
        FolderKeyOf(abName) is { } key ? globle_manifests.GetValueOrDefault(key) : null;

    /// <summary>The registered bundle of that name (counting a use as a dependency of the requested one), or null.</summary>
    public AssetBundle? CheckLoadBundle(string fName, string src_ab_name, string abName) =>
        loadedABs.TryGetValue(abName, out AssetBundleInfo? info) ? info.GetAB(fName, src_ab_name) : null;

    /// <summary>Writes the registry with its counts to the log.</summary>
    public void ShowABDetails()
    {
        Log.Debug("********所有加载的AB包********");
        foreach (var pair in loadedABs)
        {
            Log.Debug("AB包：" + pair.Key + " 引用计数" + pair.Value.GetRef());
        }

        Log.Debug("****************");
    }

    /// <summary>Lets the runtime reclaim what closed panels and maps left behind.</summary>
    public static void UnloadUnusedAssets() => GC.Collect(0, GCCollectionMode.Optimized);

    private string? FolderKeyOf(string abName)
    {
        string[] pieces = abName.Split('_');
        if (pieces.Length < 2)
        {
            Log.Error(abName + "不符合AB包命名规范");
            return null;
        }

        if (!ab_path.ContainsKey(pieces[0]))
        {
            Log.Error(pieces[0] + " 不存在");
            return null;
        }

        return pieces[0];
    }

    private void OnPathList(string? text)
    {
        Dictionary<string, string>? list = null;
        try
        {
            list = text is null ? null : JsonSerializer.Deserialize(text, ContentJsonContext.Default.DictionaryStringString);
        }
        catch (JsonException e)
        {
            Log.Error($"[Error] {PathListName} is not a JSON object of folders: {e.Message}");
        }

        if (list?.FirstOrDefault(p => p.Value is null) is { Key: { } empty })
        {
            Log.Error($"[Error] {PathListName} names no manifest for folder {empty}");
            list = null;
        }

        if (list is null || list.Count == 0)
        {
            StartupErrorScreen.Show("bundles/" + PathListName);
            return;
        }

        ab_path = list;
        foreach (var pair in list)
        {
            manifest_names[pair.Key] = pair.Value.Split('/')[^1];
        }

        LoadManifests();
    }

    private void LoadManifests()
    {
        foreach (var (key, name) in manifest_names)
        {
            string folder = AssetPath + key + "/" + name;
            AssetBundleManifest? manifest = AssetBundle.LoadFromFile(folder)?.LoadAsset<AssetBundleManifest>(name);
            if (manifest is null)
            {
                Log.Error("全局bundle加载失败");
                StartupErrorScreen.Show($"bundles/{key}/{name}/{AssetBundleManifest.FileName}");
                return;
            }

            Log.Info("全局bundle:" + name + " 加载成功");
            globle_manifests.TryAdd(key, manifest);
        }

        action?.Invoke();
    }

    private IEnumerator LoadWithDependencies<T>(string src, string fName, string[] dependencies, Action<T?> action)
        where T : class
    {
        if (dependencies.Length > 0)
        {
            yield return BatchLoad(dependencies, src, _ => { });
        }

        List<AssetBundle>? loaded = null;
        yield return BatchLoad(new[] { src }, src, result => loaded = result);
        if (loaded is null || loaded.Count == 0)
        {
            action(null);
            yield break;
        }

        LoadAsset(loaded[0], fName, action);
    }

    /// <summary>Loads bundles one file per frame; delivers them in order, or null when a file is missing.</summary>
    private IEnumerator BatchLoad(string[] names, string src, Action<List<AssetBundle>?> done)
    {
        var result = new List<AssetBundle>();
        bool failed = false;
        foreach (string name in names)
        {
            string dir = GetPathByABname(name);
            string folder = dir + "/" + name;
            yield return null;
            AssetBundle? file = dir.Length == 0 ? null : AssetBundle.LoadFromFile(folder);
            if (file is null)
            {
                Log.Error(folder + "加载文件" + name + "失败。");
                failed = true;
                continue;
            }

            if (loadedABs.TryGetValue(name, out AssetBundleInfo? known))
            {
                result.Add(known.GetAB(name, src));
                continue;
            }

            loadedABs[name] = new AssetBundleInfo(file);
            result.Add(file);
        }

        done(failed ? null : result);
    }

    /// <summary>A registered bundle and how many users it has.</summary>
    public sealed class AssetBundleInfo
    {
        public AssetBundleInfo(AssetBundle assetBundle)
        {
            this.assetBundle = assetBundle;
        }

        public AssetBundle assetBundle { get; }

        public int ab_referencedCount { get; private set; } = 1;

        public AssetBundle GetAB() => assetBundle;

        /// <summary>The bundle; one more reference when it is used as a dependency of another bundle.</summary>
        public AssetBundle GetAB(string assetName, string src_bundleName)
        {
            if (src_bundleName != assetBundle.name)
            {
                ab_referencedCount++;
            }

            return assetBundle;
        }

        public int GetRef() => ab_referencedCount;

        public int ReleaseRef() => --ab_referencedCount;
    }
}
