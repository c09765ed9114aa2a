using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The egg incubator: one incubator and the egg hatch a level-1 creature of the egg's species. The costs
/// are taken before the hatch effect; once taken, the creature always comes, and the continue button
/// waits until it has been added.
/// </summary>
public sealed class Panel_MobbitIncubator : Behaviour
{
    /// <summary>Part of the effect after which the creature shows.</summary>
    public const float RevealAt = 0.8f;

    public const float PictureScale = 0.7f;

    public GameObject? root;
    public GameObject? firstPage;
    public GameObject? resultPage;
    public UIButton? btnHatch;
    public UIButton? btnClose;
    public UISprite? texEgg;
    public UITexture? texCreature;
    public UIEffect? hatchEffect;
    public UILabel? labEnd;
    public GameObject? continueHint;
    public UIButton? btnContinue;
    public UIKeyFocus? keyFocus;

    public int eggId;
    public MobbitData? hatched;
    public float elapsed;
    private bool hatching;
    private bool revealed;

    public static Panel_MobbitIncubator? Instance => Services.Get<Panel_MobbitIncubator>();

    /// <summary>Binds the hatch button to the egg.</summary>
    public void Show(int itemId)
    {
        eggId = itemId;
        CareSkin.SetSprite(texEgg, ItemMgr.Instance.GetItem(itemId)?.database.icon);
    }

    protected override void Awake() => Services.Set(this);

    protected override void Start()
    {
        firstPage?.SetActive(true);
        resultPage?.SetActive(false);
        continueHint?.SetActive(false);
        CareUI.Listen(btnClose, () =>
        {
            CareAudio.Click();
            Panel_Money.Instance?.Show(false, 0f);
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
        CareUI.Listen(btnHatch, Hatch);
        CareUI.Listen(btnContinue, () =>
        {
            // The creature is added before the effect stops; only then does the button close the panel.
            if (hatching || !revealed)
            {
                return;
            }

            CareAudio.Click();
            GameUIControl.Instance?.DeletePanel(gameObject);
        });
        GrowthUI.Keys(keyFocus, () => resultPage is { activeSelf: true } ? resultPage : firstPage,
            () => UIKeyFocus.Tap((resultPage is { activeSelf: true } ? btnContinue : btnClose)!.gameObject));
    }

    protected override void Update()
    {
        if (!hatching || hatchEffect is null)
        {
            return;
        }

        elapsed += Time.deltaTime;
        if (!revealed && elapsed >= RevealAt * hatchEffect.duration)
        {
            Reveal();
        }

        if (!hatchEffect.isPlaying)
        {
            if (!revealed)
            {
                Reveal();
            }

            hatching = false;
        }
    }

    protected override void OnDestroy() => Services.Remove(this);

    private void Hatch()
    {
        CareAudio.Click();
        if (hatching || revealed || DataManager.I.currData is not { } data)
        {
            return;
        }

        if (!EggHatching.TakeCosts(data, eggId))
        {
            UIConfirmationBox.Show(Localization.Get("k1800"), CareAudio.Click, CareAudio.Click);
            return;
        }

        Panel_Money.Instance?.Show(false, 0f);
        firstPage?.SetActive(false);
        resultPage?.SetActive(true);
        CareUI.SetActive(texEgg, true);
        CareUI.SetActive(texCreature, false);
        elapsed = 0f;
        hatching = true;
        hatchEffect?.Play();
    }

    private void Reveal()
    {
        revealed = true;
        CareUI.SetActive(texEgg, false);
        CareUI.SetActive(texCreature, true);
        if (DataManager.I.currData is { } data)
        {
            hatched = EggHatching.Hatch(data, eggId);
        }

        // The creature that hatched is shown, not the egg's icon a second time.
        GrowthUI.LoadPicture(texCreature, hatched?.GetDatabase()?.image, true, PictureScale);

        CareUI.SetText(labEnd, Localization.Format("k1813", hatched?.GetDatabase()?.GetName() ?? string.Empty));
        continueHint?.SetActive(true);
        CareAudio.Play(SoundType.EvolveEnd);
    }
}
