using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>The intro's steps: the typed story, the hero's and the rival's names, the starter and its carousel.</summary>
public sealed partial class Panel_NoviceGuide
{
    /// <summary>Where the highlight of the chosen portrait goes, from the screen's centre: the boy's and the girl's places.</summary>
    public const float BoyX = -270f;

    public const float GirlX = 240f;

    /// <summary>Types the text a character at a time, marks passing at once; a text typed before is stopped.</summary>
    public void PlayLable(string text)
    {
        StopRoutine(typing);
        typing = StartRoutine(TypeText(text));
    }

    /// <summary>While a text is being typed: shows it whole and says so.</summary>
    public bool TryStopPlayLable()
    {
        if (!Tweening)
        {
            return false;
        }

        StopRoutine(typing);
        SetText(CacheText);
        Tweening = false;
        return true;
    }

    /// <summary>
    /// A tap on the story: a text being typed is only finished; otherwise the story goes on, opening the
    /// hero's and the rival's naming and the starter's choice on its way, and its last tap ends the intro.
    /// </summary>
    public void DialogBoxClick()
    {
        Click();
        if (TryStopPlayLable())
        {
            return;
        }

        int s = DialogStep;
        DialogStep = s + 1;
        switch (s)
        {
            case 3:
                StartRoutine(CycleBackground());
                StartRoutine(Turn(charaChoiceHalo));
                StartRoutine(Glow(MainCharaLightEF));
                goto case 6;
            case 6:
                ShowView(GuideState.CharacterChoice);
                SetInput(chinese ? randomName?.GetRandomName(1) ?? string.Empty : string.Empty);
                break;
            case 8:
                ShowView(GuideState.MobbitChoice);
                ShowInfo(lines[0][stateindex]);
                StartRoutine(Turn(mbChoiceHalo.Count > 1 ? mbChoiceHalo[1] : null));
                StartRoutine(Glow(MobbLightEf));
                break;
            case 9:
                DataManager.I.InitConfig(isBoy ? PlayerType.Boy : PlayerType.Girl, MainCharacterName, SideCharacterName);
                LoadSceneManager.Instance?.LoadSceneByName(SceneName.Play);
                break;
        }

        if (DialogStep < DialogList.Count)
        {
            PlayLable(DialogList[DialogStep]);
        }
    }

    /// <summary>A portrait: the highlight moves to it; in Chinese the name field gets a random name of the portrait's kind, in English it is emptied.</summary>
    public void CharacterChoiceClick(int index)
    {
        charaindex = index;
        SetMaskPosition(index);
        if (!chinese)
        {
            SetInput(string.Empty);
        }
        else if (index < 2)
        {
            SetInput(randomName?.GetRandomName(index == 0 ? 1 : 0) ?? string.Empty);
        }
    }

    /// <summary>A random name for the portrait chosen: a boy's for the boy and the rival, a girl's for the girl.</summary>
    public void RandNameClick()
    {
        Click();
        SetInput(randomName?.GetRandomName(charaindex == 1 ? 0 : 1) ?? string.Empty);
    }

    /// <summary>
    /// A name of one to six characters without brackets or control characters is taken: first the hero's
    /// (with the hero chosen), then the rival's, and the story goes on. Any other shows the tip and empties the field.
    /// </summary>
    public void NameConfirmClick()
    {
        Click();
        string name = Input_Name?.value ?? string.Empty;
        if (!NameRule.IsValid(name))
        {
            lab_nametips?.SetActive(true);
            SetInput(string.Empty);
            return;
        }

        lab_nametips?.SetActive(false);
        if (ChoiceStep == 0)
        {
            MainCharacterName = name;
            isBoy = charaindex switch { 0 => true, 1 => false, _ => isBoy };
            if (DataManager.I.currData is { } data)
            {
                data.mType = isBoy ? PlayerType.Boy : PlayerType.Girl;
            }

            SetInput(string.Empty);
            Lab_Name?.SetKey("k5203");
            MainCharacter?.SetActive(false);
            SideCharacter?.SetActive(true);
            SetMaskPosition(2);
            ShowView(GuideState.Dialog);
            RetypeWith(DialogMgr.Instance.GetDialogDataInDB(Story[4].dialog)?.GetDialogItem(Story[4].item)?.GetContent() ?? string.Empty);
        }
        else
        {
            SideCharacterName = name;
            ShowView(GuideState.Dialog);
            RetypeWith(DialogList[7]);
        }

        ChoiceStep++;
    }

    /// <summary>A starter line: its picture lights up and its carousel shows, the one chosen before greys and hides.</summary>
    public void MobbitChoiceClick(int line)
    {
        Click();
        nowindex = line;
        if (nowindex == preindex)
        {
            return;
        }

        Light(nowindex, true);
        Light(preindex, false);
        for (int i = 0; i < MobbitStateGroup.Count; i++)
        {
            MobbitStateGroup[i].SetActive(i == nowindex);
        }

        stateindex = FormOf(CarouselOf(nowindex)[1]);
        ShowInfo(lines[nowindex][stateindex]);
        preindex = nowindex;
    }

    /// <summary>The left arrow: the left and the centre forms change places.</summary>
    public void LeftChange() => Swap(0);

    /// <summary>The right arrow: the right and the centre forms change places.</summary>
    public void RightChange() => Swap(2);

    /// <summary>The starter is the first form of the line chosen, whatever form the carousel shows; the story goes on.</summary>
    public void MobbitConfirmClick()
    {
        Click();
        CreatMobbit(nowindex);
        ShowView(GuideState.Dialog);
        RetypeWith(DialogList[9]);
    }

    /// <summary>Gives the first form of the line, at level 5, as a caught creature.</summary>
    public void CreatMobbit(int line)
    {
        if (DataManager.I.currData is { } data && MobbitMgr.Instance.GetMobbitDataInDB(lines[line][0]) is { } species)
        {
            data.CaptureMobbit(species.RandomMobbit(StarterLevel));
        }
    }

    /// <summary>The highlight over portrait 0 (the boy) or 1 (the girl), sliding; over the rival in the middle at once.</summary>
    public void SetMaskPosition(int index)
    {
        if (ChoiceMask is null || NoChoiceMask is null)
        {
            return;
        }

        if (index == 2)
        {
            Tween.KillAll(ChoiceMask);
            ChoiceMask.transform.localPosition = UIPlace.FromCentreYUp(new Vector3(0f, ChoiceY, 0f));
            NoChoiceMask.SetActive(false);
            MoveHalo(0f);
            return;
        }

        NoChoiceMask.SetActive(true);
        float chosen = index == 0 ? BoyX : GirlX;
        float other = index == 0 ? GirlX : BoyX;
        Slide(ChoiceMask, chosen);
        Slide(NoChoiceMask, other);
        MoveHalo(chosen);
    }

    /// <summary>The portraits' height from the screen's centre.</summary>
    public const float ChoiceY = 90f;

    private void MoveHalo(float x)
    {
        if (charaChoiceHalo is not null)
        {
            charaChoiceHalo.transform.localPosition = UIPlace.FromCentreYUp(new Vector3(x, ChoiceY, 0f));
        }
    }

    private static void Slide(GameObject mask, float x)
    {
        Tween.KillAll(mask);
        Tween.LocalPosition(mask.transform, UIPlace.FromCentreYUp(new Vector3(x, ChoiceY, 0f)), 0.2f);
    }

    private void ShowView(GuideState state)
    {
        guidestate = state;
        Dialog?.SetActive(state == GuideState.Dialog);
        Choice?.SetActive(state != GuideState.Dialog);
        Choice_Character?.SetActive(state == GuideState.CharacterChoice);
        Choice_Mobbit?.SetActive(state == GuideState.MobbitChoice);
    }

    private void RetypeWith(string text)
    {
        StopRoutine(typing);
        Tweening = false;
        SetText(string.Empty);
        PlayLable(text);
    }

    private void SetInput(string text)
    {
        if (Input_Name is not null)
        {
            Input_Name.value = text;
        }
    }

    private void SetText(string text)
    {
        if (Dialog_Conten is not null)
        {
            Dialog_Conten.text = text;
        }
    }

    /// <summary>Types the text: a character every 0.03 s, a mark in square brackets at once, then a frame's rest.</summary>
    private IEnumerator TypeText(string text)
    {
        Tweening = true;
        CacheText = text;
        SetText(string.Empty);
        bool inMark = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '[')
            {
                inMark = true;
            }

            if (inMark)
            {
                inMark = c != ']';
                continue;
            }

            yield return new WaitForSeconds(TypeSeconds);
            SetText(text[..(i + 1)]);
        }

        yield return null;
        Tweening = false;
    }

    private void ShowInfo(int species)
    {
        MobbitDataInDB? row = MobbitMgr.Instance.GetMobbitDataInDB(species);
        if (Mobbit_Name is not null)
        {
            Mobbit_Name.text = row?.GetName() ?? string.Empty;
        }

        if (Mobbit_Des is not null)
        {
            Mobbit_Des.text = row?.GetDesc() ?? string.Empty;
        }
    }

    private void Light(int line, bool chosen)
    {
        if (line < choiceMobbit.Count)
        {
            choiceMobbit[line].color = chosen ? Color.white : new Color(0.78f, 0.78f, 0.78f, 1f);
        }

        if (line < unchoiceMobbBg.Count)
        {
            unchoiceMobbBg[line].SetActive(!chosen);
        }
    }

    private List<GameObject> CarouselOf(int line) => line switch { 0 => Mobb1_State, 1 => Mobb2_State, _ => Mobb3_State };

    private static int FormOf(GameObject form) => int.TryParse(form.name, out int n) ? n : 0;

    /// <summary>Swaps the form at a side slot with the centre one, then lays the carousel out again.</summary>
    private void Swap(int side)
    {
        Click();
        List<GameObject> carousel = CarouselOf(nowindex);
        if (carousel.Count < 3)
        {
            return;
        }

        (carousel[side], carousel[1]) = (carousel[1], carousel[side]);
        ArrangeCarousel(nowindex);
        stateindex = FormOf(carousel[1]);
        ShowInfo(lines[nowindex][stateindex]);
    }

    /// <summary>Each form at its slot, at its side or centre scale.</summary>
    private void ArrangeCarousel(int line)
    {
        List<GameObject> carousel = CarouselOf(line);
        for (int slot = 0; slot < carousel.Count && slot < slots.Count; slot++)
        {
            int form = FormOf(carousel[slot]);
            float s = (slot == 1 ? CentreScale : SideScale)[line][form];
            carousel[slot].transform.localScale = new Vector3(s, s, 0f);
            carousel[slot].transform.localPosition = slots[slot];
        }
    }

    /// <summary>The finger on the story box fades and comes back, over and over.</summary>
    private IEnumerator Blink()
    {
        while (Finger_Gesture is not null)
        {
            yield return new WaitForSeconds(0.03f);
            Finger_Gesture.alpha = Finger_Gesture.alpha - 0.05f <= 0f ? 1f : Finger_Gesture.alpha - 0.05f;
        }
    }

    /// <summary>The three backgrounds take turns, one a second.</summary>
    private IEnumerator CycleBackground()
    {
        for (int shown = 0; DynamicBG.Count > 0; shown = (shown + 1) % DynamicBG.Count)
        {
            for (int i = 0; i < DynamicBG.Count; i++)
            {
                DynamicBG[i].alpha = i == shown ? 1f : 0f;
            }

            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>A halo turns 5 degrees every tenth of a second.</summary>
    private static IEnumerator Turn(GameObject? halo)
    {
        while (halo is not null && !halo.isDestroyed)
        {
            yield return new WaitForSeconds(0.1f);
            halo.transform.Rotate(new Vector3(0f, 0f, 5f));
        }
    }

    /// <summary>Glows fade by 0.03 every 0.03 s and come back to full.</summary>
    private static IEnumerator Glow(List<UIWidget> glows)
    {
        while (glows.Count > 0)
        {
            yield return new WaitForSeconds(0.03f);
            foreach (UIWidget glow in glows)
            {
                glow.alpha = glow.alpha - 0.03f <= 0f ? 1f : glow.alpha - 0.03f;
            }
        }
    }
}
