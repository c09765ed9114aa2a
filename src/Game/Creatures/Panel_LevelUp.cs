using System.Collections;
using System.Globalization;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The pop-up after a gain of levels: levels and stats before and after, the picture, the next evolution
/// and the experience gained. When the species changed on the way it plays the evolution from the old
/// picture to the new one before a tap closes it; a two-stage showing plays the second evolution on that
/// tap. Pooled: every fill starts from a clean pop-up.
/// </summary>
public sealed class Panel_LevelUp : Behaviour
{
    /// <summary>Where the moving picture goes while the evolution plays, from the middle with y up.</summary>
    public static readonly Vector3 EvolvePicturePlace = new(0f, -125f, 0f);

    /// <summary>Where a 512-pixel-wide new picture sits, from the middle with y up.</summary>
    public static readonly Vector3 WidePicturePlace = new(0f, 80f, 0f);

    public const float GlideSeconds = 0.3f;
    public const float PictureChangeSeconds = 2.5f;

    public static Panel_LevelUp? Instance => Services.Get<Panel_LevelUp>();

    public MobbitData? logOldMobbData;
    public MobbitData? logCurrentMobbData;
    public Action? callBack;
    public Action? again;
    public bool canclick = true;
    public Vector3 logTexPos;

    public UILabel? labOldLevel;
    public UILabel? labNewLevel;
    public UILabel? labName;

    /// <summary>Attack, defence, health, special attack, special defence, speed.</summary>
    public List<UILabel> labOldStats = new();
    public List<UILabel> labNewStats = new();
    public UILabel? labHint;
    public UILabel? labExp;
    public UILabel? labLevelAgain;
    public UITexture? texStill;
    public UITexture? texMove;
    public UITexture? texNew;
    public UIEffect? fxBottom;
    public UIEffect? fxLevelUp;
    public UIEffect? fxEvolve;
    public UISprite? spAperture;
    public UISprite? spRay;
    public GameObject? mask;
    public GameObject? tapToContinue;
    public UILabel? labResult;
    public UIButton? btnConfirm;

    /// <summary>Enter or Escape taps the mask while it shows, else the confirm button.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>True while the evolution plays (taps wait).</summary>
    public bool evolving { get; private set; }

    /// <summary>One stage: the creature before and now, the level before, the experience gained, and what follows the close.</summary>
    public void ShowPanel(MobbitData oldMbx, MobbitData curMbx, int oldLv, int expUped, Action? fl)
    {
        Fill(oldMbx, curMbx, oldLv, expUped);
        logCurrentMobbData = curMbx;
        if (again is null)
        {
            CareAudio.Play(SoundType.UpGrade);
        }

        callBack = fl;
    }

    /// <summary>The first of two stages: the evolution ends on <paramref name="nextMbx"/>, and <paramref name="againStep"/> fills the second.</summary>
    public void NewShowPanel(MobbitData oldMbx, MobbitData curMbx, MobbitData nextMbx, int oldLv, int expUped, Action? fl, Action? againStep)
    {
        Fill(oldMbx, curMbx, oldLv, expUped);
        logCurrentMobbData = nextMbx;
        CareAudio.Play(SoundType.UpGrade);
        callBack = fl;
        again = againStep;
    }

    public void ClickBtnConfirm()
    {
        if (logOldMobbData is not null && logCurrentMobbData is not null && logOldMobbData.hashId != logCurrentMobbData.hashId)
        {
            fxBottom?.gameObject.SetActive(false);
            spAperture?.gameObject.SetActive(false);
            CareAudio.Play(SoundType.EvolveStr);
            StartRoutine(Evolve());
            return;
        }

        ClosePanel();
    }

    /// <summary>A tap on the mask continues once the evolution is over: the second stage, or the close.</summary>
    public void ClickMask()
    {
        if (!canclick)
        {
            return;
        }

        if (again is null)
        {
            ClosePanel();
            return;
        }

        CareAudio.Play(SoundType.EvolveStr);
        if (texMove is not null)
        {
            texMove.transform.localPosition = logTexPos;
        }

        Action step = again;
        step();
        StartRoutine(Evolve());
        again = null;
    }

    protected override void Awake() => Services.Set(this);

    protected override void Start()
    {
        CareUI.Listen(btnConfirm, ClickBtnConfirm);
        if (mask is not null)
        {
            UIEventListener.Get(mask).onClick = _ => ClickMask();
        }

        CareKeys.Wire(keyFocus, KeyViews);
    }

    private IEnumerable<CareKeys.View> KeyViews()
    {
        UIWidget? shade = mask?.GetComponent<UIWidget>();
        yield return new(mask, shade, shade is null ? null : new[] { shade });
        yield return new(gameObject, btnConfirm);
    }

    protected override void OnEnable()
    {
        UnifiedChange.ResetShader(gameObject);
        if (texMove is not null && logTexPos == default)
        {
            logTexPos = texMove.transform.localPosition;
        }

        fxBottom?.Play();
        fxLevelUp?.Play();
        spAperture?.gameObject.SetActive(true);
        StartRoutine(Turn(spAperture, 2f));
        StartRoutine(Turn(spRay, 3f));
    }

    protected override void OnDestroy()
    {
        Services.Remove(this);
    }

    private void Fill(MobbitData oldMbx, MobbitData curMbx, int oldLv, int expUped)
    {
        Reset();
        CareUI.SetText(labOldLevel, LevelText.Of(oldLv));
        CareUI.SetText(labNewLevel, LevelText.Of(curMbx.lv));
        MobbitDataInDB? oldRow = oldMbx.GetDatabase();
        CareUI.SetText(labName, oldRow?.GetName() ?? string.Empty);
        ShowStats(labOldStats, oldMbx.GetAbility());
        ShowStats(labNewStats, curMbx.GetAbility().Clone());
        if (oldRow is not null)
        {
            LoadPicture(oldRow.image, texStill, shown: true);
            LoadPicture(oldRow.image, texMove, shown: true);
        }

        logOldMobbData = oldMbx;
        MobbitDataInDB? row = curMbx.GetDatabase();
        MobbitDataInDB? target = row is { evolveId: > 0 } ? MobbitMgr.Instance.GetMobbitDataInDB(row.evolveId) : null;
        CareUI.SetText(labHint, target is null ? Localization.Get("k8293") : Localization.Format("k8291", row!.evolveLevel, target.GetName()));
        CareUI.SetText(labExp, expUped.ToString(CultureInfo.InvariantCulture));
        CareUI.SetText(labLevelAgain, LevelText.Of(curMbx.lv));
    }

    /// <summary>A pooled pop-up keeps what its last showing left: the mask, the result, the new picture and the evolution go.</summary>
    private void Reset()
    {
        StopAllRoutines();
        evolving = false;
        canclick = true;
        mask?.SetActive(false);
        tapToContinue?.SetActive(false);
        labResult?.gameObject.SetActive(false);
        fxEvolve?.Stop();
        if (texNew is not null)
        {
            texNew.mainTexture = null;
            texNew.gameObject.SetActive(false);
            texNew.transform.localPosition = Vector3.Zero;
        }

        if (texMove is not null)
        {
            texMove.transform.localPosition = logTexPos;
        }

        if (again is null)
        {
            fxBottom?.gameObject.SetActive(true);
            fxBottom?.Play();
            fxLevelUp?.Play();
            spAperture?.gameObject.SetActive(true);
        }

        StartRoutine(Turn(spAperture, 2f));
        StartRoutine(Turn(spRay, 3f));
    }

    private static void ShowStats(List<UILabel> labels, MobbitAbility stats)
    {
        int[] order = { stats.attack, stats.defence, stats.health, stats.specificAttack, stats.specificDefence, stats.speed };
        for (int i = 0; i < labels.Count && i < order.Length; i++)
        {
            labels[i].text = order[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    private void LoadPicture(string image, UITexture? target, bool shown)
    {
        if (target is null)
        {
            return;
        }

        target.gameObject.SetActive(shown);
        LoadResourceManager.Instance?.LoadTexture(image, picture =>
        {
            if (target != null && picture is not null)
            {
                target.mainTexture = picture;
                target.MakePixelPerfect();
            }
        });
    }

    private IEnumerator Evolve()
    {
        evolving = true;
        labResult?.gameObject.SetActive(false);
        canclick = false;
        mask?.SetActive(true);
        texMove?.gameObject.SetActive(true);
        texNew?.gameObject.SetActive(false);
        if (texMove is not null)
        {
            StartRoutine(Glide(texMove.transform, UIPlace.FromCentreYUp(EvolvePicturePlace), GlideSeconds));
        }

        UnifiedChange.ResetShader(gameObject);
        fxEvolve?.Play();
        StartRoutine(ChangePicture());
        float played = 0f;
        bool endSound = false;
        while (fxEvolve is not null && fxEvolve.isPlaying)
        {
            played += Time.deltaTime;
            if (!endSound && played >= 0.8f * fxEvolve.duration)
            {
                endSound = true;
                CareAudio.Play(SoundType.EvolveEnd);
            }

            yield return null;
        }

        if (labResult is not null)
        {
            labResult.text = Localization.Format("k6073", logOldMobbData?.GetDatabase()?.GetName() ?? string.Empty, logCurrentMobbData?.GetDatabase()?.GetName() ?? string.Empty);
            labResult.gameObject.SetActive(true);
        }

        canclick = true;
        evolving = false;
        tapToContinue?.SetActive(true);
        texMove?.gameObject.SetActive(false);
    }

    private IEnumerator ChangePicture()
    {
        if (logCurrentMobbData?.GetDatabase() is { } row)
        {
            LoadPicture(row.image, texNew, shown: false);
        }

        yield return null;
        yield return new WaitForSeconds(PictureChangeSeconds);
        if (texMove is not null)
        {
            texMove.gameObject.SetActive(false);
            texMove.mainTexture = null;
        }

        if (texNew is not null)
        {
            texNew.gameObject.SetActive(true);
            if (texNew.mainTexture?.width == 512)
            {
                texNew.transform.localPosition = UIPlace.FromCentreYUp(WidePicturePlace);
            }
        }
    }

    private static IEnumerator Glide(Transform target, Vector3 to, float seconds)
    {
        Vector3 from = target.localPosition;
        for (float t = 0f; t < seconds; t += Time.deltaTime)
        {
            target.localPosition = Vector3.Lerp(from, to, t / seconds);
            yield return null;
        }

        target.localPosition = to;
    }

    /// <summary>Turns the picture by that many degrees every tenth of a second, for as long as the pop-up is up.</summary>
    private static IEnumerator Turn(UISprite? sprite, float degrees)
    {
        if (sprite is null)
        {
            yield break;
        }

        Quaternion step = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            sprite.transform.localRotation *= step;
        }
    }

    private void ClosePanel()
    {
        StopAllRoutines();
        GameUIControl.Instance?.DeletePanel(gameObject);
        foreach (UITexture? picture in new[] { texStill, texMove, texNew })
        {
            if (picture is not null)
            {
                picture.mainTexture = null;
            }
        }

        texMove?.gameObject.SetActive(false);
        Action? then = callBack;
        callBack = null;
        then?.Invoke();
    }
}
