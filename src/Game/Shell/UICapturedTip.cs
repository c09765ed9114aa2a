using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Shell;

/// <summary>
/// The pop-up for a newly obtained creature: its picture, name, handbook number, level, temper,
/// description and stats, and where it went (party or storage box). One at a time.
/// </summary>
public sealed class UICapturedTip : UISingleton<UICapturedTip>
{
    public const string TipsFormat = "k8223";
    public const string BackPack = "k5013";
    public const string MbxStore = "k5014";

    public UIButton? btnAccept;
    public UITexture? texIcon;
    public UILabel? labName;
    public UILabel? labNumber;
    public UILabel? labLevel;
    public UILabel? labTemper;
    public UILabel? labDesc;
    public UILabel? labHP;
    public UILabel? labATK;
    public UILabel? labSATK;
    public UILabel? labDEF;
    public UILabel? labSDEF;
    public UILabel? labSPE;
    public UILabel? labTips;
    public GameObject? titleLab1;
    public GameObject? titleLab2;
    public GameObject? tipsLab;
    public Action? _onAccept;
    public bool opening;

    /// <summary>
    /// Opens the pop-up for a creature; when it cannot be shown (no UI, no pop-up), the accept step runs at
    /// once, so whatever waits on it goes on.
    /// </summary>
    public static void Show(CapturedTitle title, MobbitData creature, Action? onAccept, bool tip)
    {
        if (GameUIControl.Instance is not { } ui)
        {
            onAccept?.Invoke();
            return;
        }

        ui.LoadUI(GameUIType.Panel_GetCeleMonsterData, false, false, panel =>
        {
            if (panel?.GetComponent<UICapturedTip>() is { } shown)
            {
                shown.Open(title, creature, onAccept, tip);
            }
            else
            {
                onAccept?.Invoke();
            }
        });
    }

    /// <summary>Fills and shows the pop-up; a call while one is showing is ignored. A missing picture shows the placeholder.</summary>
    public void Open(CapturedTitle title, MobbitData captured, Action? onAccept, bool tip)
    {
        if (opening)
        {
            return;
        }

        AudioManager.Instance?.PlaySound(SoundType.Newpet);
        opening = true;
        MobbitDataInDB? species = captured.GetDatabase();
        SetText(labName, species?.GetName() ?? string.Empty);
        SetText(labNumber, species?.handBookId ?? string.Empty);
        SetText(labLevel, LevelText.Of(captured.level));
        SetText(labTemper, captured.GetTemperName());
        labTips?.SetKey(TipsFormat, Localization.Get(captured.IsInBag() ? BackPack : MbxStore));
        SetText(labDesc, species?.GetDesc() ?? string.Empty);
        MobbitAbility stats = captured.GetAbility();
        SetNumber(labHP, stats.health);
        SetNumber(labATK, stats.attack);
        SetNumber(labSATK, stats.specificAttack);
        SetNumber(labDEF, stats.defence);
        SetNumber(labSDEF, stats.specificDefence);
        SetNumber(labSPE, stats.speed);
        void Shown(Texture? picture)
        {
            if (texIcon is not null)
            {
                texIcon.mainTexture = picture ?? PlaceholderPicture.texture;
            }

            _onAccept = onAccept;
            root?.SetActive(true);
        }

        // A species without a picture gets the placeholder at once rather than a look-up under an empty name.
        if (string.IsNullOrEmpty(species?.image))
        {
            Shown(null);
        }
        else
        {
            LoadResourceManager.Instance?.LoadTexture(species.image, Shown);
        }
        tipsLab?.SetActive(tip);
        titleLab1?.SetActive(title == CapturedTitle.GetCeleMonster);
        titleLab2?.SetActive(title is CapturedTitle.GetANewMbx or CapturedTitle.CapANewMbx);
    }

    public void ClickBtnAccept()
    {
        AudioManager.Instance?.PlaySound(SoundType.Click);
        Action? accept = _onAccept;
        _onAccept = null;
        accept?.Invoke();
        if (texIcon is not null)
        {
            texIcon.mainTexture = null;
        }

        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    protected override void Awake()
    {
        if (btnAccept is not null)
        {
            btnAccept.onClick = ClickBtnAccept;
        }

        root?.SetActive(false);
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    private static void SetNumber(UILabel? label, int value) => SetText(label, value.ToString(CultureInfo.InvariantCulture));
}
