using System.Collections;
using System.Numerics;
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;
using Mobbit.Engine.UI;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// Typed loads by asset name through the asset map and the bundle loader. Every load ends in its
/// callback on a later frame: with the asset, or with null (and a log line) when it failed.
/// </summary>
public sealed class LoadResourceManager : MonoSingleton<LoadResourceManager>
{
    /// <summary>A new instance of the template of that name.</summary>
    public void LoadObject(string name, Action<GameObject?> action) =>
        LoadMapped<Template>(ResType.prefab, name, template => action(template is null ? null : Instantiate(template)));

    /// <summary>A new instance of each template, by name, once every load has ended.</summary>
    public void LoadObject(List<string> resNames, Action<Dictionary<string, GameObject>> action) =>
        LoadAll<GameObject>(resNames, LoadObject, action);

    public void LoadTexture(string name, Action<Texture?> action) => LoadMapped(ResType.texture, name, action);

    /// <summary>Each picture by name, once every load has ended; a repeated name appears once.</summary>
    public void LoadTexture(List<string> resNames, Action<Dictionary<string, Texture>> action) =>
        LoadAll<Texture>(resNames, LoadTexture, action);

    public void LoadAudioClip(string name, Action<AudioClip?> action) => LoadMapped(ResType.audio, name, action);

    public void LoadSpriteAtlas(string name, Action<UIAtlas?> action) => LoadMapped(ResType.spriteatlas, name, action);

    public void LoadTxt(string name, Action<TextAsset?> action) => LoadMapped(ResType.txt, name, action);

    public void LoadTxt(string ab_name, string name, Action<TextAsset?> action) =>
        ABundleLoad.Instance!.LoadPrefabAsync(ab_name, name, action);

    public void LoadFont(string ab_name, string name, Action<FontFile?> action) =>
        ABundleLoad.Instance!.LoadPrefabAsync(ab_name, name, action);

    /// <summary>A map object's instance, template "MO_" + name.</summary>
    public void LoadMutObj(string name, Action<GameObject?> action) => LoadObject("MO_" + name, action);

    /// <summary>The hero's figure, template "Role_Girl" or "Role_Boy".</summary>
    public void LoadPlayer(PlayerType type, Action<GameObject?> action) => LoadObject("Role_" + type, action);

    /// <summary>An NPC's figure, template "NPC_" + its look.</summary>
    public void LoadNPC(NPCType type, Action<GameObject?> action) => LoadObject("NPC_" + type, action);

    /// <summary>A field move's animation, template "MA_" + its name.</summary>
    public void LoadMutAnim(MutAnimType type, Action<GameObject?> action) => LoadObject("MA_" + type, action);

    /// <summary>
    /// The battle scene, then its background "FightBG_" + name under it at the origin, whose ground picture
    /// the scene takes. The completion runs even when a part cannot load, so a battle never waits forever.
    /// </summary>
    public void LoadFightScene(string bat_sence_name, Action done)
    {
        LoadObject("FightScenes", scene =>
        {
            FightScenes? scenes = scene?.GetComponent<FightScenes>();
            if (scenes is null)
            {
                Log.Warning("[Warning] the battle scene could not be loaded");
                done();
                return;
            }

            LoadObject("FightBG_" + bat_sence_name, background =>
            {
                if (background is null)
                {
                    Log.Warning("[Warning] the battle background " + bat_sence_name + " could not be loaded");
                    done();
                    return;
                }

                background.transform.SetParent(scenes.transform, false);
                background.transform.localPosition = Vector3.Zero;
                scenes.SetBatholithTexture(background.GetComponent<FightBG>()?.batholithTex);
                done();
            });
        });
    }

    /// <summary>
    /// Replaces the current map with the drawn map and the event map of that area; the completion runs once
    /// both loads have ended (a map that cannot load stays empty).
    /// </summary>
    public void LoadMapByAName(MapAreaType mapType, Action fl)
    {
        string name = mapType.ToString();
        StartRoutine(LoadMap(name, name + "_Event", fl));
    }

    /// <summary>Unloads the bundle of that template completely and logs the result.</summary>
    public void UnLoadAB(string name)
    {
        string? bundle = FDABMapping.Instance?.GetABundleName(ResType.prefab, name);
        if (bundle is not null)
        {
            LogUnload(bundle, ABundleLoad.Instance!.UnLoadAssetBundle(bundle, true));
        }
    }

    /// <summary>Unloads every loaded bundle whose name contains the pattern completely and logs each result.</summary>
    public void UnLoadABByLikeName(string pattern)
    {
        var results = ABundleLoad.Instance!.UnLoadAssetBundleByLikeName(pattern, true);
        foreach (var pair in results ?? new Dictionary<string, int>())
        {
            LogUnload(pair.Key, pair.Value);
        }
    }

    /// <summary>Loads an asset of any kind from the bundle the asset map names for it.</summary>
    public void LoadMapped<T>(ResType type, string name, Action<T?> action)
        where T : class
    {
        string? bundle = FDABMapping.Instance?.GetABundleName(type, name);
        if (bundle is null)
        {
            Log.Warning("资产：" + name + " 为null");
            StartRoutine(NextFrame(() => action(null)));
            return;
        }

        ABundleLoad.Instance!.LoadPrefabAsync(bundle, name, action);
    }

    private IEnumerator LoadMap(string showName, string eventName, Action fl)
    {
        DoorManager.Instance?.Clear();
        MapCtrlNode? node = MapManager.Instance?.currMap;
        if (node is null)
        {
            Log.Warning("[Warning] map " + showName + " has no map manager to go to");
        }

        node?.DestroyMap();
        bool shown = false;
        bool events = false;
        LoadObject(showName, map =>
        {
            TileMapView? view = TakeMap(map);
            if (node is not null)
            {
                node.showMap = view;
            }

            shown = true;
        });
        LoadObject(eventName, map =>
        {
            TileMapView? view = TakeMap(map);
            if (node is not null)
            {
                node.eventMap = view;
            }

            events = true;
        });
        while (!shown || !events)
        {
            yield return null;
        }

        ABundleLoad.UnloadUnusedAssets();
        fl();
    }

    /// <summary>The map instance's tile map (added when the template lacks one); the map outlives scene changes.</summary>
    private static TileMapView? TakeMap(GameObject? map)
    {
        if (map is null)
        {
            return null;
        }

        TileMapView? view = map.GetComponent<TileMapView>();
        if (view is null)
        {
            view = map.AddComponent<TileMapView>();
            Log.Info("修复Null");
        }

        DontDestroyOnLoad(map);
        return view;
    }

    private void LoadAll<T>(List<string> names, Action<string, Action<T?>> load, Action<Dictionary<string, T>> action)
        where T : class
    {
        var found = new Dictionary<string, T>();
        int ended = 0;
        if (names.Count == 0)
        {
            StartRoutine(NextFrame(() => action(found)));
            return;
        }

        foreach (string name in names)
        {
            load(name, asset =>
            {
                if (asset is not null)
                {
                    found.TryAdd(name, asset);
                }

                if (++ended == names.Count)
                {
                    action(found);
                }
            });
        }
    }

    /// <summary>A failed load still answers on a later frame, like one that worked.</summary>
    private static IEnumerator NextFrame(Action callback)
    {
        yield return null;
        callback();
    }

    private static void LogUnload(string name, int result) => Log.Info(result switch
    {
        -1 => "资源 " + name + " 卸载结果：不存在该资源",
        0 => "资源 " + name + " 卸载结果：成功",
        _ => "资源 " + name + " 卸载结果：失败，剩余引用：" + result,
    });
}
