using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The aura beside a super-evolved creature's picture in the storage box, the handbook and the details:
/// "ufx_shenshou" for a celestial species, "ufx_putong" for the others, placed by the panel it is shown in.
/// Its template is kept in the battle-effect cache after its first load.
/// </summary>
public sealed class MobbitAura
{
    /// <summary>Places of each aura by panel, from the middle of the parent with y up.</summary>
    private static readonly IReadOnlyDictionary<(string aura, GameUIType panel), Vector2> Places = new Dictionary<(string aura, GameUIType panel), Vector2>
    {
        [("ufx_putong", GameUIType.pnl_store)] = new Vector2(34f, -89f),
        [("ufx_putong", GameUIType.Panel_HBMsg)] = new Vector2(-299f, -89f),
        [("ufx_putong", GameUIType.Panel_Details)] = new Vector2(-30f, 24f),
        [("ufx_shenshou", GameUIType.pnl_store)] = new Vector2(20f, -109f),
        [("ufx_shenshou", GameUIType.Panel_HBMsg)] = new Vector2(-299f, -23f),
        [("ufx_shenshou", GameUIType.Panel_Details)] = new Vector2(-30f, 24f),
    };

    /// <summary>The scale the effect templates are made for (their drawing is in world units).</summary>
    public const float Scale = 350f;

    private (Transform parent, int species, GameUIType panel)? waiting;

    /// <summary>The aura shown, or null.</summary>
    public GameObject? ufx { get; private set; }

    /// <summary>Shows the aura of the species under the parent, as the panel places it; hides it for a species without one.</summary>
    public void SetUpUFx(Transform parent, int speciesId, GameUIType panel)
    {
        string name = MobbitMgr.Instance.GetUFxName(speciesId);
        if (ufx != null && (name.Length == 0 || !ufx.name.Contains(name, StringComparison.Ordinal)))
        {
            if (name.Length == 0)
            {
                ufx.SetActive(false);
                return;
            }

            EngineObject.Destroy(ufx);
            ufx = null;
        }

        if (name.Length == 0)
        {
            return;
        }

        if (ufx != null)
        {
            ufx.SetActive(true);
            return;
        }

        if (!Places.ContainsKey((name, panel)))
        {
            return;
        }

        if (BattleBuffMgr.Instance?.GetPrefab(name) is not null)
        {
            Make(parent, name, panel);
            return;
        }

        bool loading = waiting is not null;
        waiting = (parent, speciesId, panel);
        if (!loading)
        {
            Load(name);
        }
    }

    /// <summary>Destroys the aura and empties the effect cache (the bundles stay loaded).</summary>
    public void DeleteUFx()
    {
        EngineObject.Destroy(ufx);
        ufx = null;
        waiting = null;
        BattleBuffMgr.Instance?.UnLoadPrefabs(false);
    }

    private void Load(string name)
    {
        if (LoadResourceManager.Instance is not { } loader)
        {
            waiting = null;
            return;
        }

        loader.LoadObject(name, loaded =>
        {
            if (loaded is null || BattleBuffMgr.Instance is not { } cache)
            {
                EngineObject.Destroy(loaded);
                waiting = null;
                return;
            }

            loaded.SetActive(false);
            cache.SetParentResetShader(loaded, name);
            if (waiting is { } asked && asked.parent != null)
            {
                waiting = null;
                SetUpUFx(asked.parent, asked.species, asked.panel);
            }
        });
    }

    private void Make(Transform parent, string name, GameUIType panel)
    {
        GameObject? made = TemplateCatalogue.Get(name) is { } template ? EngineObject.Instantiate(template, parent) : null;
        if (made is null)
        {
            return;
        }

        made.name = name;
        foreach (Transform child in made.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            child.gameObject.SetActive(true);
        }

        UnifiedChange.ResetShader(made);
        // The places are from the parent's middle, whatever the parent's pivot.
        Vector2 at = Places[(name, panel)];
        Vector2 middle = parent.gameObject.GetComponent<UIWidget>()?.localRect.center ?? Vector2.Zero;
        made.transform.localPosition = new Vector3(middle, 0f) + UIPlace.FromCentreYUp(new Vector3(at, 0f));
        made.transform.localScale = new Vector3(Scale, Scale, Scale);
        ufx = made;
    }
}
