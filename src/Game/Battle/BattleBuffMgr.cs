using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// The buff registry (one prototype per buff id, bound to its table row) and, through its scene object,
/// the cache of loaded effect objects, parked as its children and reused by name.
/// </summary>
public sealed class BattleBuffMgr : Behaviour
{
    /// <summary>The buff table.</summary>
    public BattleBuffDataMgr? dataMgr;

    /// <summary>Buff id to prototype, in registration order.</summary>
    public readonly Dictionary<int, BattleBuff> dic = new();

    public bool loading;

    /// <summary>The manager while its object lives.</summary>
    public static BattleBuffMgr? Instance => Services.Get<BattleBuffMgr>();

    /// <summary>Loads the buff table when none is set and registers the prototypes of every known buff class.</summary>
    public void Init() => Init(BuffCatalogue.Prototypes());

    /// <summary>Loads the buff table when none is set and registers the given prototypes.</summary>
    public void Init(IEnumerable<(int id, BattleBuff prototype)> prototypes)
    {
        dataMgr ??= TableLoader.Load<BattleBuffDataMgr>(BattleBuffDataMgr.TableName);
        foreach ((int id, BattleBuff prototype) in prototypes)
        {
            AddBuff(id, prototype);
        }
    }

    /// <summary>Registers a prototype under an id; the first registration of an id stays, and an id needs a table row.</summary>
    public void AddBuff(int id, BattleBuff rawBuff)
    {
        if (dic.ContainsKey(id))
        {
            Log.Warning("[Error] buff的Id重复，id = " + id);
            return;
        }

        BattleBuffDataInDB? row = GetBattleBuffDataInDB(id);
        if (row is null)
        {
            Log.Warning("[Error] 配置表没有该buff，Id = " + id);
            return;
        }

        rawBuff.database = row;
        rawBuff.hashId = id;
        dic[id] = rawBuff;
    }

    /// <summary>The prototype of an id, or null.</summary>
    public BattleBuff? GetRawBuff(int buffId) => dic.TryGetValue(buffId, out BattleBuff? raw) ? raw : null;

    /// <summary>The table row of an id, or null.</summary>
    public BattleBuffDataInDB? GetBattleBuffDataInDB(int id) => dataMgr?.GetBattleBuffDataInDB(id);

    /// <summary>Parks a loaded effect object under the manager, named after its effect, its shaders bound again.</summary>
    public void SetParentResetShader(GameObject go, string name)
    {
        go.transform.SetParent(transform, false);
        go.name = name;
        UnifiedChange.ResetShader(go);
    }

    /// <summary>
    /// The player of a cached effect, its parts made ready and its hand-back set to <see cref="DeleteSkillFxAnim"/>;
    /// null when no effect of that name is cached or it has no player.
    /// </summary>
    public SkillFxAnim? GetSkillFxAnim(string fxName)
    {
        if (GetFxObj(fxName) is not { } go)
        {
            return null;
        }

        for (int i = 0; i < go.transform.childCount; i++)
        {
            go.transform.GetChild(i).gameObject.SetActive(true);
        }

        return go.GetComponent<SkillFxAnim>()?.SetOnDelete(DeleteSkillFxAnim);
    }

    /// <summary>Puts an effect that has played back: its parts home and hidden, the object kept for its next use.</summary>
    public void DeleteSkillFxAnim(SkillFxAnim anim)
    {
        Transform root = anim.transform;
        for (int i = 0; i < root.childCount; i++)
        {
            Transform part = root.GetChild(i);
            part.localPosition = System.Numerics.Vector3.Zero;
            part.gameObject.SetActive(false);
        }
    }

    /// <summary>The cached effect object of a name, or null.</summary>
    public GameObject? GetFxObj(string name)
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            GameObject child = transform.GetChild(i).gameObject;
            if (child.name == name && !child.isPendingDestroy && !child.isDestroyed)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The cached effect template of a name (an effect parked here after its first load), or null.</summary>
    public GameObject? GetPrefab(string name) => GetFxObj(name);

    /// <summary>Destroys the named cached effects (empty names and missing ones are skipped) and frees what they used.</summary>
    public void UnLoadPrefabs(List<string> names)
    {
        DestroyFxObjs(names);
        ABundleLoad.UnloadUnusedAssets();
    }

    /// <summary>Destroys the named cached effects; empty names and missing ones are skipped.</summary>
    public void DestroyFxObjs(List<string> names)
    {
        foreach (string name in names)
        {
            if (!string.IsNullOrEmpty(name))
            {
                Destroy(GetFxObj(name));
            }
        }
    }

    /// <summary>
    /// Destroys every cached effect, the last first, and frees what they used; with the flag (a battle's end)
    /// the battle interface's bundles are unloaded first.
    /// </summary>
    public void UnLoadPrefabs(bool del_battle_res)
    {
        if (del_battle_res)
        {
            LoadResourceManager.Instance?.UnLoadABByLikeName("ui_battle");
        }

        DestroyAllFxObjs();
        ABundleLoad.UnloadUnusedAssets();
    }

    /// <summary>Destroys every cached effect, the last first.</summary>
    public void DestroyAllFxObjs()
    {
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            Destroy(transform.GetChild(i).gameObject);
        }
    }

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
