using System.Collections;
using System.Globalization;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// One victory line of the win panel: the creature's picture, name and level, the experience gained, marks for
/// doubled gains, up to three stat rises, and the experience bar counting up from the old value to the new
/// one level by level, with a flash at each level-up. The line runs on its own; the panel's button does not
/// wait for it.
/// </summary>
public sealed class FightWinNode : Behaviour
{
    /// <summary>What one step of the bar adds, and the pause between two steps.</summary>
    public const float BarStep = 0.01f;
    public const float StepPause = 0.05f;

    /// <summary>The pause for the flash at each level-up.</summary>
    public const float FlashPause = 0.8f;

    /// <summary>The key of the first stat's name; the six stats follow in stat order.</summary>
    public const int StatKeys = 8068;

    public const int MaxLevel = 100;

    public UITexture? elvesIcon;
    public UILabel? elvesName;
    public UILabel? elvesLevel;
    public UIProgressBar? expSP;
    public UILabel? expVal;
    public UISprite? levelUpSP;
    public List<FightWinNode_AttUp> attUpList = new();
    public UILabel? lab;
    public GameObject? double_S_nengli;
    public GameObject? double_S_Exp;
    public UISprite? ps_tex;
    public TweenAlpha? ta_ps;
    public TweenScale? ts_ps;
    public UISprite? ps_tex2;
    public TweenAlpha? ta_ps2;
    public TweenAlpha? ta_zhezhao;
    public GameObject? lab_TopAtt;
    public bool default_show;

    // The counter on show and the fraction of a unit carried to the next step.
    private float counter;
    private float carry;
    private float perStep;
    private bool prepared;

    public bool bUse { get; private set; }

    /// <summary>Level-up flashes played since the line was last shown.</summary>
    public int flashes { get; private set; }

    /// <summary>The experience gained: the rest of the old level, the levels passed and what the new level holds.</summary>
    public static int CalcGetExp(List<ExpInfo> expInfos, int oldExp, int curExp, bool levelled)
    {
        int sum = 0;
        for (int i = 0; i < expInfos.Count; i++)
        {
            if (i == 0)
            {
                sum += levelled ? expInfos[0].maxExp - oldExp : curExp - oldExp;
            }
            else if (i == expInfos.Count - 1)
            {
                sum += curExp;
            }
            else
            {
                sum += expInfos[i].maxExp;
            }
        }

        return sum;
    }

    /// <summary>The last step of the line's experience steps at that level, or null.</summary>
    public static ExpInfo? GetExpInfo(UIInfo info, int level) => info.expInfos.FindLast(e => e.curLv == level);

    /// <summary>Fills the line and starts its bar once its picture has come.</summary>
    public void Show(UIInfo info, bool onlyShowDouble)
    {
        bUse = true;
        gameObject.SetActive(true);
        Prepare();
        flashes = 0;
        lab_TopAtt?.SetActive(false);
        SetText(lab, CalcGetExp(info.expInfos, info.oldExp, info.curExp, info.LevelUped).ToString(CultureInfo.InvariantCulture));
        SetText(elvesName, info.mobbitName);
        SetText(elvesLevel, LevelText.Of(info.oldLevel));
        double_S_nengli?.SetActive(info.doubleAbilitiesUp);
        double_S_Exp?.SetActive(info.doubleExpUp);
        // The level-up mark shows only on a line that gains a level; on every line it would tell the player of
        // level-ups that never happened.
        levelUpSP?.gameObject.SetActive(info.LevelUped);
        if (!onlyShowDouble)
        {
            VideoRewardDouble.Instance?.HideDouble();
        }

        ShowStatRises(info);
        LoadResourceManager.Instance?.LoadTexture(info.iconName, picture =>
        {
            if (this == null || !bUse)
            {
                return;
            }

            if (elvesIcon is not null)
            {
                elvesIcon.mainTexture = picture;
            }

            StartRoutine(ShowRefreshValues(info));
        });
    }

    public void Hide()
    {
        bUse = false;
        gameObject.SetActive(false);
    }

    public IEnumerator ShowRefreshValues(UIInfo info)
    {
        ps_tex2?.gameObject.SetActive(true);
        ta_ps2?.PlayFromStart();
        yield return info.LevelUped ? LevelUp(info) : NotLevelUped(info);
    }

    /// <summary>The bar of a creature that kept its level, from the old experience to the new.</summary>
    public IEnumerator NotLevelUped(UIInfo info)
    {
        float start = info.expMax > 0 ? info.oldExp / (float)info.expMax : 0f;
        float rise = info.ExpRate - start;
        StartLevel(rise > 0f ? (info.curExp - info.oldExp) * BarStep / rise : 0f, start, info.oldExp, info.expMax);
        Step(info.expMax);
        if (info.newLevel >= MaxLevel)
        {
            ShowMax();
            yield break;
        }

        yield return FillToNewExp(info);
        ps_tex2?.gameObject.SetActive(false);
    }

    /// <summary>The bar of a creature that levelled: each level filled to its end with a flash, then the new level up to its experience.</summary>
    public IEnumerator LevelUp(UIInfo info)
    {
        int level = info.oldLevel;
        int need = GetExpInfo(info, level)?.maxExp ?? info.expMaxOld;
        float start = need > 0 ? info.oldExp / (float)need : 0f;
        StartLevel(start < 1f ? (need - info.oldExp) * BarStep / (1f - start) : 0f, start, info.oldExp, need);
        while (true)
        {
            Step(need);
            while (Bar < 1f)
            {
                yield return new WaitForSeconds(StepPause);
                Step(need);
            }

            Bar = 1f;
            SetExp(need, need);
            Flash();
            yield return new WaitForSeconds(FlashPause);
            level++;
            SetText(elvesLevel, LevelText.Of(level));
            if (level >= info.newLevel)
            {
                break;
            }

            need = GetExpInfo(info, level)?.maxExp ?? need;
            StartLevel(need * BarStep, 0f, 0, need);
        }

        StartLevel(info.ExpRate > 0f ? info.curExp * BarStep / info.ExpRate : 0f, 0f, 0, info.expMax);
        if (level >= MaxLevel)
        {
            ShowMax();
        }
        else
        {
            yield return FillToNewExp(info);
        }

        ps_tex2?.gameObject.SetActive(false);
        yield return null;
    }

    protected override void Start() => Prepare();

    // Steps on in the level on show until the bar reaches the new experience, then settles there.
    private IEnumerator FillToNewExp(UIInfo info)
    {
        while (Bar < info.ExpRate)
        {
            yield return new WaitForSeconds(StepPause);
            Step(info.expMax);
        }

        Bar = info.ExpRate;
        SetExp(info.curExp, info.expMax);
    }

    private float Bar
    {
        get => expSP?.value ?? 0f;
        set
        {
            if (expSP is not null)
            {
                expSP.value = value;
            }
        }
    }

    // Once, before the line first shows anything: the flash, its cover and the glow hidden, the bar empty.
    private void Prepare()
    {
        if (prepared)
        {
            return;
        }

        prepared = true;
        if (ta_zhezhao is not null)
        {
            ta_zhezhao.gameObject.SetActive(false);
            ta_zhezhao.onFinished = () => ta_zhezhao.gameObject.SetActive(false);
        }

        if (ts_ps is not null && ps_tex is not null)
        {
            ts_ps.onFinished = () => ps_tex.gameObject.SetActive(false);
        }

        ps_tex?.gameObject.SetActive(false);
        Bar = 0f;
        ps_tex2?.gameObject.SetActive(false);
    }

    // Up to three stat rises in stat order, or the note that training is at its maximum.
    private void ShowStatRises(UIInfo info)
    {
        attUpList.ForEach(r => r.Hide());
        int filled = 0;
        for (int stat = 0; stat < 6 && filled < attUpList.Count && filled < 3; stat++)
        {
            int gain = info.abilitiesUp.GetAbilityParam(stat);
            if (gain > 0)
            {
                attUpList[filled++].Show(Localization.Get("k" + (StatKeys + stat).ToString(CultureInfo.InvariantCulture)), gain);
            }
        }

        if (info.isMaxStruggling)
        {
            attUpList.ForEach(r => r.Hide());
            lab_TopAtt?.SetActive(true);
        }
    }

    private void StartLevel(float amountPerStep, float bar, int shown, int need)
    {
        perStep = float.IsFinite(amountPerStep) ? amountPerStep : 0f;
        carry = 0f;
        counter = shown;
        Bar = bar;
        SetExp(shown, need);
    }

    // One step: the bar up by a hundredth, the counter by whole units, the fraction carried on.
    private void Step(int need)
    {
        Bar += BarStep;
        carry += perStep;
        float whole = MathF.Floor(carry);
        counter += whole;
        carry -= whole;
        SetExp((int)counter, need);
    }

    private void Flash()
    {
        flashes++;
        ta_zhezhao?.gameObject.SetActive(true);
        ta_zhezhao?.PlayFromStart();
        ps_tex?.gameObject.SetActive(true);
        ta_ps?.PlayFromStart();
        ts_ps?.PlayFromStart();
    }

    private void ShowMax()
    {
        SetText(expVal, "Max/Max");
        Bar = 1f;
    }

    private void SetExp(int shown, int need) =>
        SetText(expVal, shown.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }
}
