using System.Numerics;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The new-game intro, the whole of the scene between the title and the world: the story told in a
/// typed dialogue box, the hero chosen and named, the rival named, and one of three starter creatures
/// chosen from a carousel of its forms. The last tap writes the new game's identity and goes to the world.
/// Nothing is saved here.
/// </summary>
public sealed partial class Panel_NoviceGuide : UISingleton<Panel_NoviceGuide>
{
    public enum GuideState
    {
        Dialog = 0,
        CharacterChoice = 1,
        MobbitChoice = 2,
    }

    /// <summary>Seconds between two typed characters.</summary>
    public const float TypeSeconds = 0.03f;

    /// <summary>The level of the starter.</summary>
    public const int StarterLevel = 5;

    /// <summary>The area whose music plays in the intro.</summary>
    public const GameAreaType MusicArea = GameAreaType.WO_T1_H4_L2;

    /// <summary>The dialogue lines of the intro, in the order they are told: (dialogue, line).</summary>
    public static readonly (int dialog, int item)[] Story =
    {
        (30001, 0), (30001, 1), (30001, 2), (30001, 3), (30002, 0), (30003, 0), (30003, 1), (30004, 0), (30004, 1), (30005, 0),
    };

    /// <summary>The carousel scales (x and y) per line and form, at a side slot and in the centre.</summary>
    public static readonly float[][] SideScale = { new[] { 1f, 0.7f, 0.6f }, new[] { 0.8f, 0.7f, 0.7f }, new[] { 0.8f, 0.6f, 0.6f } };

    public static readonly float[][] CentreScale = { new[] { 1.5f, 1.2f, 0.85f }, new[] { 1.4f, 1.1f, 0.9f }, new[] { 1.4f, 1f, 0.7f } };

    public GuideState guidestate = GuideState.Dialog;
    public List<string> DialogList = new();
    public int DialogStep;
    public int ChoiceStep;
    public bool Tweening;
    public string CacheText = string.Empty;
    public int charaindex;
    public bool isBoy = true;
    public string MainCharacterName = string.Empty;
    public string SideCharacterName = string.Empty;
    public List<int> mobb1 = new() { 10007, 10008, 10009 };
    public List<int> mobb2 = new() { 10004, 10005, 10006 };
    public List<int> mobb3 = new() { 10160, 10161, 10162 };
    public int nowindex;
    public int preindex;
    public int stateindex;

    public GameObject? Dialog;
    public GameObject? Dialog_Box;
    public UILabel? Dialog_Conten;
    public GameObject? Choice;
    public GameObject? Choice_Character;
    public GameObject? Choice_Mobbit;
    public UIInput? Input_Name;

    /// <summary>The keyboard's frame over the choices: the portraits, the name field and its buttons, the starters and the carousel's arrows.</summary>
    public UIKeyFocus? keyFocus;
    public UIButton? Rand_Name_btn;
    public UIButton? Name_Confirm_btn;
    public UILabel? Lab_Name;
    public GameObject? lab_nametips;
    public List<UIButton> Character = new();
    public GameObject? MainCharacter;
    public GameObject? SideCharacter;
    public GameObject? ChoiceMask;
    public GameObject? NoChoiceMask;
    public List<UIButton> MobbitGroup = new();
    public List<UITexture> choiceMobbit = new();
    public List<GameObject> unchoiceMobbBg = new();
    public List<GameObject> MobbitStateGroup = new();
    public List<GameObject> Mobb1_State = new();
    public List<GameObject> Mobb2_State = new();
    public List<GameObject> Mobb3_State = new();
    public UIButton? prebtn;
    public UIButton? nextbtn;
    public List<GameObject> mbChoiceHalo = new();
    public UILabel? Mobbit_Name;
    public UILabel? Mobbit_Des;
    public UIButton? Mobbit_Confirm_btn;
    public UIWidget? Finger_Gesture;
    public List<UITexture> DynamicBG = new();
    public GameObject? charaChoiceHalo;
    public List<UIWidget> MainCharaLightEF = new();
    public List<UIWidget> MobbLightEf = new();

    /// <summary>The starter pictures: per line, its button's picture and its three forms in the carousel.</summary>
    public List<UITexture> uiTexs = new();

    public RandomName? randomName;

    /// <summary>The left, centre and right places of the carousel.</summary>
    public List<Vector3> slots = new();

    private Routine? typing;

    /// <summary>The three starter lines.</summary>
    public List<int>[] lines => new[] { mobb1, mobb2, mobb3 };

    /// <summary>Random names are made in Chinese only.</summary>
    private static bool chinese => GameUIControl.language == GameUIControl.Chinese;

    protected override void Start()
    {
        AudioManager.Instance?.BGMAudioPlay(MusicArea);
        if (DataManager.I.currData is { } data)
        {
            DateTime today = DateTime.Now;
            data.logBeginPlayGameTime = Localization.Format("k1777", today.Year, today.Month, today.Day);
            data.GetStrPlayTime();
        }

        if (InstanceHolder.IsVersion2())
        {
            mobb1 = new List<int> { 10061, 10062, 10063 };
        }

        LoadStarterPictures();
        DialogList = Story.Select(s => DialogMgr.Instance.GetDialogDataInDB(s.dialog)?.GetDialogItem(s.item)?.GetContent() ?? string.Empty).ToList();
        slots = mbChoiceHalo.Select(h => h.transform.localPosition).ToList();
        Lab_Name?.SetKey("k5202");
        Rand_Name_btn?.gameObject.SetActive(chinese);
        Bind();
        SetMaskPosition(0);
        PlayLable(DialogList[0]);
        StartRoutine(Blink());
    }

    protected override void OnDestroy()
    {
        foreach (UITexture picture in uiTexs)
        {
            picture.mainTexture = null;
        }

        base.OnDestroy();
    }

    private void Bind()
    {
        if (Dialog_Box is not null)
        {
            UIEventListener.Get(Dialog_Box).onClick = _ => DialogBoxClick();
        }

        Wire(Name_Confirm_btn, NameConfirmClick);
        Wire(Rand_Name_btn, RandNameClick);
        Wire(Mobbit_Confirm_btn, MobbitConfirmClick);
        Wire(prebtn, LeftChange);
        Wire(nextbtn, RightChange);
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(Choice, null, Input_Name is null ? null : new Component[] { Input_Name }) });
        if (Input_Name is not null && Name_Confirm_btn is not null)
        {
            UIKeyFocus.SubmitWith(Input_Name, Name_Confirm_btn.gameObject);
        }
        for (int i = 0; i < Character.Count; i++)
        {
            int index = i;
            Character[i].onClick = () => CharacterChoiceClick(index);
        }

        for (int i = 0; i < MobbitGroup.Count; i++)
        {
            int line = i;
            MobbitGroup[i].onClick = () => MobbitChoiceClick(line);
        }
    }

    private static void Wire(UIButton? button, Action action)
    {
        if (button is not null)
        {
            button.onClick = action;
        }
    }

    private static void Click() => AudioManager.Instance?.ClickPlay(SoundType.Click);

    /// <summary>The nine starter pictures in one batch: per line the first form twice (button and carousel), then the other two.</summary>
    private void LoadStarterPictures()
    {
        List<int> ids = lines.SelectMany(l => l).ToList();
        List<string> names = MobbitMgr.Instance.GetMbxImages(ids).Select(n => n ?? string.Empty).ToList();
        LoadResourceManager.Instance?.LoadTexture(names.Where(n => n.Length > 0).Distinct().ToList(), pictures =>
        {
            for (int line = 0; line < 3; line++)
            {
                int[] forms = { 0, 0, 1, 2 };
                for (int k = 0; k < 4 && (line * 4) + k < uiTexs.Count; k++)
                {
                    UITexture target = uiTexs[(line * 4) + k];
                    target.mainTexture = pictures.GetValueOrDefault(names[(line * 3) + forms[k]]);
                    target.MakePixelPerfect();
                }
            }

            ArrangeCarousel(nowindex);
        });
    }
}
