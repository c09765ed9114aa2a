using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The storage box's detail of one stored creature: its picture, name, temper, elements, rarity and
/// feeding, the information and stats views, and the buttons that put it into the party, release it
/// for good or go back to the grid. Leaving the box returns to the party list, or runs the opener's return action.
/// </summary>
public sealed class UIStoreMain : UISingleton<UIStoreMain>
{
    public const string activeName = "mbx_store_3";
    public const string inactiveName = "mbx_store_4";
    public const string DeleteTipKey = "k8075";

    /// <summary>The tint behind the temper.</summary>
    public static readonly Color TemperBack = Color.FromRgba32(0x27CBB5FF);

    /// <summary>The creature shown in the detail, or none.</summary>
    public static MobbitData? selected
    {
        get => Services.GetOrAdd<Selection>().creature;
        set => Services.GetOrAdd<Selection>().creature = value;
    }

    public GameObject? main;
    public UITexture? texImage;
    public UILabel? labName;
    public UILabel? labTemper;
    public UILabel? labNum;
    public UILabel? labFeedLv;
    public UILabel? labFeedExpRate;
    public UISprite? spAttribute;
    public UISprite? spAttribute2;
    public UISprite? spRareRank;
    public UISprite? spTemperBg;
    public UISprite? spFeedExpBar;
    public UISprite? spInfo;
    public UISprite? spAbility;
    public UIButton? btnBack;
    public UIButton? btnInfo;
    public UIButton? btnAbility;
    public UIButton? btnPutInBag;
    public UIButton? btnDelete;

    /// <summary>The aura beside the picture of a super-evolved creature.</summary>
    public readonly MobbitAura aura = new();

    /// <summary>Run once when the box is left, instead of going back to the party list.</summary>
    public Action? callback;

    public GameObject? ufx => aura.ufx;

    public void SetReturnBtnCallBack(Action? action) => callback = action;

    /// <summary>Shows the detail of the stored creature at that index of the storage box.</summary>
    public void ClickBtnMbxInStore(int index)
    {
        List<MobbitData> store = Data.store;
        selected = index >= 0 && index < store.Count ? store[index] : null;
        main?.SetActive(true);
        ShowBase();
        UIStoreInfo.Instance?.UpdatePanel(selected);
        UIStoreAbility.Instance?.UpdatePanel(selected);
    }

    /// <summary>Leaves the storage box: back to the party list, or through the return action.</summary>
    public void ClickBtnBackInStore()
    {
        if (callback is { } then)
        {
            callback = null;
            ReleaseDetail();
            Close();
            then();
            return;
        }

        GameUIControl.Instance?.LoadUI(GameUIType.pnl_elves, false, false, panel =>
        {
            ReleaseDetail();
            Close();
            panel?.GetComponent<UIMobbitMenu>()?.UpdatePanel();
        });
    }

    public void ClickBtnInfo()
    {
        CareAudio.Click();
        UIStoreAbility.Instance?.root?.SetActive(false);
        UIStoreInfo.Instance?.root?.SetActive(true);
        CareSkin.SetSprite(spAbility, inactiveName);
        CareSkin.SetSprite(spInfo, activeName);
    }

    public void ClickBtnAbility()
    {
        CareAudio.Click();
        UIStoreInfo.Instance?.root?.SetActive(false);
        UIStoreAbility.Instance?.root?.SetActive(true);
        CareSkin.SetSprite(spAbility, activeName);
        CareSkin.SetSprite(spInfo, inactiveName);
    }

    /// <summary>Into the party: at its end when there is room, else through the party chooser.</summary>
    public void ClickBtnPutInBag()
    {
        CareAudio.Click();
        if (selected is null)
        {
            return;
        }

        if (Data.IsFullMobbitInBag())
        {
            main?.SetActive(false);
            UIStoreSelectMbxInBag.Instance?.OpenAndUpdatePanel();
            return;
        }

        Data.TakeMobbitFromStore(selected);
        selected = null;
        ReturnStep();
    }

    public void ClickBtnDelete()
    {
        CareAudio.Click();
        UIConfirmationBox.Show(Localization.Get(DeleteTipKey), () =>
        {
            if (selected is not null)
            {
                Data.DeleteMobbitInStore(selected);
            }

            selected = null;
            ReturnStep();
        }, null);
    }

    public void ClickBtnBack()
    {
        CareAudio.Click();
        ReturnStep();
    }

    /// <summary>Back to the grid while the box holds creatures; an empty box is left.</summary>
    public void ReturnStep()
    {
        if (Data.GetStoreSize() > 0)
        {
            main?.SetActive(false);
            UIStoreSelectMbxInStore.Instance?.UpdatePanel(-1);
            return;
        }

        ClickBtnBackInStore();
    }

    /// <summary>Forgets the shown creature: the aura goes, the picture is emptied.</summary>
    public void ReleaseDetail()
    {
        aura.DeleteUFx();
        selected = null;
        if (texImage is not null)
        {
            texImage.mainTexture = null;
        }
    }

    protected override void Awake()
    {
        if (spTemperBg is not null)
        {
            spTemperBg.color = TemperBack;
        }

        CareUI.Listen(btnBack, ClickBtnBack);
        CareUI.Listen(btnInfo, ClickBtnInfo);
        CareUI.Listen(btnAbility, ClickBtnAbility);
        CareUI.Listen(btnPutInBag, ClickBtnPutInBag);
        CareUI.Listen(btnDelete, ClickBtnDelete);
    }

    protected override void OnDestroy()
    {
        selected = null;
        aura.DeleteUFx();
        base.OnDestroy();
    }

    private static GameData Data => DataManager.I.currData!;

    private void Close() => GameUIControl.Instance?.DeletePanel(gameObject);

    private void ShowBase()
    {
        if (selected is null)
        {
            ClearBase();
            return;
        }

        MobbitDataInDB? row = selected.GetDatabase();
        if (row is null)
        {
            Log.Warning("[Error] no mbx = " + selected.hashId.ToString(CultureInfo.InvariantCulture));
            return;
        }

        ShowPicture(row.image);
        if (texImage is not null)
        {
            aura.SetUpUFx(texImage.transform.parent?.parent ?? texImage.transform, row.hashId, GameUIType.pnl_store);
        }

        CareUI.SetText(labName, CareUI.Bold(row.GetName()));
        CareUI.SetText(labTemper, CareUI.Bold(selected.GetTemperName()));
        CareUI.ShowElement(spAttribute, row.battleAttribute, true);
        CareUI.ShowElement(spAttribute2, selected.battleAttribute2, selected.battleAttribute2 is >= 1 and <= 10);
        CareUI.SetAlpha(spTemperBg, 1f);
        MobbitRowLook.ShowRarity(spRareRank, row.rare);
        CareUI.SetText(labNum, Localization.Get("k6053") + CareUI.Bold(Data.GetStoreSize()));
        CareUI.SetText(labFeedLv, selected.GetCurrentFeedLevel().ToString(CultureInfo.InvariantCulture));
        CareUI.SetText(labFeedExpRate, selected.GetFeedRatioString());
        CareUI.SetFill(spFeedExpBar, selected.GetFeedRatio());
    }

    private void ClearBase()
    {
        if (texImage is not null)
        {
            texImage.mainTexture = null;
        }

        ufx?.SetActive(false);
        CareUI.SetText(labName, string.Empty);
        CareUI.SetAlpha(spTemperBg, 0f);
        CareUI.SetAlpha(spRareRank, 0f);
        CareUI.SetAlpha(spAttribute, 0f);
        CareUI.SetAlpha(spAttribute2, 0f);
    }

    private void ShowPicture(string image)
    {
        if (texImage is null || texImage.mainTexture?.name == image)
        {
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(image, picture =>
        {
            if (texImage != null && picture is not null && selected?.GetDatabase()?.image == image)
            {
                texImage.mainTexture = picture;
                texImage.MakePixelPerfect();
            }
        });
    }

    /// <summary>The stored creature the detail shows, shared with the party chooser.</summary>
    private sealed class Selection
    {
        public MobbitData? creature;
    }
}
