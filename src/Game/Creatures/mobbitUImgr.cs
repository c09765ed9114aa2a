using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The fusion machine's chosen creatures, the shown chance, the fuse button and its result. An attempt
/// waits 3.5 s for its effect, then (once the effect has stopped) always decides: the costs are paid, the
/// pair creature is used up, the result is applied and the game is saved.
/// </summary>
public sealed class mobbitUImgr : Behaviour
{
    /// <summary>The wait of an attempt before it decides.</summary>
    public const float AttemptSeconds = 3.5f;

    public float gaiLv;
    public UILabel? labChance;
    public UIButton? btnChanceHelp;
    public UIButton? Composition_btn;
    public UIEffect? fusionEffect;
    public GameObject? failMark;
    public GameObject? resultView;
    public UIEffect? resultEffect;
    public UISprite? resultRay;
    public UISprite? resultIcon1;
    public UISprite? resultIcon2;
    public UIButton? btnResult;

    /// <summary>True while an attempt is deciding.</summary>
    public bool attempting;

    public static MobbitData? mainMobb
    {
        get => FusionState.Current.mainMobb;
        set => FusionState.Current.mainMobb = value;
    }

    public static MobbitData? pairMobb
    {
        get => FusionState.Current.pairMobb;
        set => FusionState.Current.pairMobb = value;
    }

    private Panel_mobbitCompositing? panel => GetComponent<Panel_mobbitCompositing>();

    /// <summary>The level labels of both slots.</summary>
    public void GetUIMobbitLv()
    {
        if (panel is not { } p)
        {
            return;
        }

        ShowLevel(p.main.labLevel, mainMobb);
        ShowLevel(p.centreLevel, mainMobb);
        ShowLevel(p.pair.labLevel, pairMobb);
    }

    /// <summary>The centre copies the slots' element icons and the main creature's picture.</summary>
    public void ReplaceArrtibuteSprite()
    {
        if (panel is not { } p)
        {
            return;
        }

        CareSkin.SetSprite(p.centreIcon1, p.main.attriu?.spriteName);
        CareSkin.SetSprite(p.centreIcon2, p.pair.attriu?.spriteName);
        if (p.centrePicture is not null)
        {
            p.centrePicture.mainTexture = p.main.Mobbt?.mainTexture;
            if (p.centrePicture.mainTexture is not null)
            {
                p.centrePicture.MakePixelPerfect();
                GrowthUI.Fit(p.centrePicture);
            }

            CareUI.SetActive(p.centrePicture, p.centrePicture.mainTexture is not null);
        }
    }

    /// <summary>Luck stones back to none, the gold and stone labels redrawn.</summary>
    public void UpdatePanel2()
    {
        if (panel is not { } p)
        {
            return;
        }

        SetButtons(true);
        Panel_mobbitCompositing.LuckStoneAddNum = 0;
        p.ShowLuck();
        p.ShowGold();
        p.ShowStones();
    }

    /// <summary>The chance with a number of luck stones, shown while a pair creature is chosen.</summary>
    public void ShowChance(int luckStones)
    {
        if (pairMobb is not { } pair || GetComponent<mobbitCompositionDatamgr>() is not { } table)
        {
            CareUI.SetText(labChance, string.Empty);
            return;
        }

        gaiLv = loopscript.CalcProbabilty(table.ComposList, pair.lv, luckStones);
        CareUI.SetText(labChance, Localization.Format("k10719", gaiLv.ToString("0.#", CultureInfo.InvariantCulture)));
    }

    /// <summary>The fuse button: the checks in order, then the attempt.</summary>
    public void ClickComposition()
    {
        CareAudio.Click();
        if (attempting || DataManager.I.currData is not { } data)
        {
            return;
        }

        SetButtons(false);
        if (FusionRules.Check(data, mainMobb, pairMobb, loopscript.GoldConsume) is { } notice)
        {
            UIConfirmationBox.Show(Localization.Get(notice), () => SetButtons(true));
            return;
        }

        StartRoutine(HechengEffelt(data, mainMobb!, pairMobb!));
    }

    public void SetButtons(bool on)
    {
        if (Composition_btn is not null)
        {
            Composition_btn.isEnabled = on;
        }

        if (panel is { } p)
        {
            p.SetLuckButtons(on);
        }
    }

    protected override void Start()
    {
        CareUI.Listen(Composition_btn, ClickComposition);
        CareUI.Listen(btnChanceHelp, () =>
        {
            CareAudio.Click();
            UIConfirmationBox.Show(Localization.Get("k1051008"), null);
        });
        CareUI.Listen(btnResult, () => panel?.exitPanel());
        resultView?.SetActive(false);
        failMark?.SetActive(false);
    }

    protected override void Update()
    {
        // The result's ray of light turns 3° every 0.1 s while the result is shown.
        if (resultRay is not null && resultView is { activeInHierarchy: true })
        {
            resultRay.transform.localEulerAngles += new System.Numerics.Vector3(0f, 0f, 30f * Time.deltaTime);
        }
    }

    private System.Collections.IEnumerator HechengEffelt(GameData data, MobbitData main, MobbitData pair)
    {
        attempting = true;
        failMark?.SetActive(false);
        bool success = FusionRules.Roll(gaiLv);
        fusionEffect?.Play();
        yield return new WaitForSeconds(AttemptSeconds);
        while (fusionEffect is { isPlaying: true })
        {
            yield return null;
        }

        FusionRules.Pay(data, loopscript.GoldConsume, Panel_mobbitCompositing.LuckStoneAddNum);
        if (success)
        {
            FusionRules.Apply(main, pair);
            ShowResult();
        }
        else
        {
            failMark?.SetActive(true);
        }

        Panel_mobbitCompositing.LuckStoneAddNum = 0;
        data.DeleteMobbitsInBp(pair);
        pairMobb = null;
        GameUIControl.Instance?.NotAllowControl();
        GameUIControl.Instance?.ShowTips(true, Localization.Get("k5016"));
        DataManager.I.TrySaveGameData(() =>
        {
            GameUIControl.Instance?.ShowTips(false, string.Empty);
            GameUIControl.Instance?.AllowControl();
        });
        attempting = false;
        SetButtons(true);
        panel?.ResetPairSide();
    }

    private void ShowResult()
    {
        if (panel is not { } p)
        {
            return;
        }

        resultView?.SetActive(true);
        resultEffect?.Play();
        CareSkin.SetSprite(resultIcon1, p.main.attriu?.spriteName);
        CareSkin.SetSprite(resultIcon2, p.pair.attriu?.spriteName);
    }

    private static void ShowLevel(UILabel? label, MobbitData? m)
    {
        CareUI.SetText(label, m is null ? string.Empty : LevelText.Of(m.lv));
        CareUI.SetActive(label, m is not null);
    }
}
