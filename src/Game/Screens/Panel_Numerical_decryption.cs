using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>
/// A keypad on which the player types the code a story step asks for: digit buttons fill a row of slots
/// and the confirm button tells the story whether the code is right. For 10 diamonds a hint moves a
/// pointer from button to button through the code.
/// </summary>
public sealed class Panel_Numerical_decryption : UISingleton<Panel_Numerical_decryption>
{
    /// <summary>The diamonds a hint costs.</summary>
    public const int HintPrice = 10;

    public string destination_Num = string.Empty;

    public List<int> indexs = new();

    public int lab_Index;

    public Action<bool>? callBack;

    public GameObject? root2;

    public GameObject? mask;

    /// <summary>The digit buttons: the one at position i, counting from 1, types digit i.</summary>
    public List<UIButton> btns = new();

    /// <summary>The slots, left to right.</summary>
    public List<UILabel> showLab = new();

    public UIButton? btn_confrim;

    public UIButton? btn_hint;

    /// <summary>The pointer of a hint, shown only while one runs.</summary>
    public UIFilter? guideMasker;

    public UISparkle? ps;

    public GameObject? numsParent;

    /// <summary>
    /// Shows the keypad for a code and its continuation. A reused keypad starts empty and whole again: a
    /// keypad closed after a wrong code kept its digits and had its frame hidden.
    /// </summary>
    public void ShowUI(string code, Action<bool>? callback)
    {
        destination_Num = code;
        indexs = code.Select(c => c - '0').ToList();
        callBack = callback;
        ResetAll();
        root2?.SetActive(true);
        mask?.SetActive(true);
        guideMasker?.gameObject.SetActive(false);
        root?.SetActive(true);
        ps?.Stop();
    }

    /// <summary>Empties and hides every slot.</summary>
    public void ResetAll()
    {
        foreach (UILabel slot in showLab)
        {
            slot.text = string.Empty;
            slot.gameObject.SetActive(false);
        }

        lab_Index = 0;
    }

    /// <summary>Digit i into the next slot; the hint's pointer moves to the next digit's button.</summary>
    public void ShowLabNum(int i)
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (lab_Index >= showLab.Count)
        {
            return;
        }

        UILabel slot = showLab[lab_Index];
        slot.text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        slot.gameObject.SetActive(true);
        Tween.KillAll(slot.gameObject);
        slot.transform.localScale = new System.Numerics.Vector3(1.6f, 1.6f, 1f);
        Tween.Scale(slot.transform, System.Numerics.Vector3.One, 0.15f);
        lab_Index++;
        if (lab_Index >= showLab.Count)
        {
            guideMasker?.gameObject.SetActive(false);
        }
        else
        {
            PointAtDigit(lab_Index);
        }
    }

    /// <summary>Tells the story whether the typed code is right, then closes; after the right code, once the sparkles have gone.</summary>
    public void ClickConfirm()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        bool pass = string.Concat(showLab.Select(l => l.text)) == destination_Num;
        callBack?.Invoke(pass);
        root2?.SetActive(false);
        mask?.SetActive(false);
        guideMasker?.gameObject.SetActive(false);
        if (pass && ps is not null)
        {
            ps.Play();
            StartRoutine(CloseAfterSparkles());
            return;
        }

        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    /// <summary>The hint: refused with every slot filled or without 10 diamonds; otherwise asked, paid, saved, and the pointer starts at the first digit.</summary>
    public void ClickHint()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        if (lab_Index >= showLab.Count || DataManager.I.currData is not { } data)
        {
            return;
        }

        if (data.GetDiamond() < HintPrice)
        {
            UIConfirmationBox.Show(Localization.Get("k4006"), null);
            return;
        }

        UIConfirmationBox.Show(Localization.Format("k6080", HintPrice), () =>
        {
            data.ChangeDiamond(-HintPrice);
            GameUIControl.Instance?.ShowTips(true, Localization.Get("k5016"));
            DataManager.I.TrySaveGameData(() =>
            {
                GameUIControl.Instance?.ShowTips(false, string.Empty);
                ResetAll();
                guideMasker?.gameObject.SetActive(true);
                PointAtDigit(0);
            });
        }, null);
    }

    protected override void Awake()
    {
        root?.SetActive(false);
        for (int i = 0; i < btns.Count; i++)
        {
            int digit = i + 1;
            btns[i].onClick = () => ShowLabNum(digit);
        }

        if (btn_confrim is not null)
        {
            btn_confrim.onClick = ClickConfirm;
        }

        if (btn_hint is not null)
        {
            btn_hint.onClick = ClickHint;
        }

        ResetAll();
        if (ps is not null)
        {
            UnifiedChange.ResetShader(ps.gameObject);
        }
    }

    protected override void OnDestroy()
    {
        callBack = null;
        base.OnDestroy();
    }

    /// <summary>The hint's hole over the button of the code's digit at that place.</summary>
    private void PointAtDigit(int place)
    {
        if (guideMasker is null || place >= indexs.Count || indexs[place] < 1 || indexs[place] > btns.Count)
        {
            return;
        }

        guideMasker.UpdatePanel(btns[indexs[place] - 1].GetComponent<UIWidget>());
    }

    private IEnumerator CloseAfterSparkles()
    {
        while (ps is { isPlaying: true })
        {
            yield return null;
        }

        GameUIControl.Instance?.DeletePanel(gameObject);
    }
}
