using System.Collections.Frozen;
using System.Globalization;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// A floating word or red number over a fighter: it pops up, then drifts upwards and fades. One of the
/// battle screen's pool; free again when its fade has ended.
/// </summary>
public sealed class RiseText : Behaviour
{
    /// <summary>The word of each kind (its text is the word picture's sprite name), and how far left or right the picture sits.</summary>
    public static readonly (string key, float x)[] Kinds =
    {
        (string.Empty, -40f), ("baoji", -40f), ("kezhi", -40f), ("mianyi", 70f), ("weimingzhong", 70f), ("weiruo", -40f),
    };

    public static readonly IReadOnlyDictionary<char, string> numNameList = Enumerable.Range(0, 10).ToFrozenDictionary(i => (char)('0' + i), i => "redn" + i.ToString(CultureInfo.InvariantCulture));

    /// <summary>How far a text drifts upwards, in screen pixels.</summary>
    public const float Rise = 100f;

    public UISprite? firstSprite;
    public UIGrid? uiGrid;
    public UIWidget? uiWidget;
    public List<Transform> gridList = new();

    public bool isPlaying { get; private set; }

    /// <summary>Shows the text over a point of the fight scene: a word for an empty text, else a minus sign and digits.</summary>
    public void Play(Vector3 scenePoint, string text, int kind)
    {
        isPlaying = true;
        gameObject.SetActive(true);
        if (uiWidget is not null)
        {
            uiWidget.alpha = 1f;
        }

        gridList.Clear();
        if (uiGrid is not null)
        {
            for (int i = 0; i < uiGrid.transform.childCount; i++)
            {
                Transform digit = uiGrid.transform.GetChild(i);
                gridList.Add(digit);
                digit.gameObject.SetActive(false);
            }
        }

        transform.position = ScenesToUIPoint(scenePoint);
        transform.localScale = Vector3.Zero;
        if (string.IsNullOrEmpty(text))
        {
            ShowWord(kind);
        }
        else
        {
            ShowNumber(text);
        }

        Animate(kind);
    }

    public static Vector3 ScenesToUIPoint(Vector3 scenePoint) => FightElvesMsg.ScenesToUIPoint(scenePoint);

    protected override void Awake() => uiWidget ??= gameObject.GetComponent<UIWidget>();

    private void ShowWord(int kind)
    {
        if (firstSprite is null)
        {
            return;
        }

        (string key, float x) = kind >= 0 && kind < Kinds.Length ? Kinds[kind] : Kinds[0];
        firstSprite.gameObject.SetActive(true);
        firstSprite.spriteName = key.Length == 0 ? null : Localization.Get(key);
        firstSprite.MakePixelPerfect();
        firstSprite.transform.localPosition = new Vector3(x, 0f, 0f);
    }

    // The first character is the sign; a text that is not a whole number shows nothing.
    private void ShowNumber(string text)
    {
        if (firstSprite is null || !int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
        {
            firstSprite?.gameObject.SetActive(false);
            return;
        }

        firstSprite.gameObject.SetActive(true);
        firstSprite.spriteName = "redfu";
        firstSprite.MakePixelPerfect();
        firstSprite.transform.localPosition = Vector3.Zero;
        if (uiGrid is null)
        {
            return;
        }

        for (int i = 1; i < text.Length; i++)
        {
            UISprite digit = i - 1 < gridList.Count && gridList[i - 1].gameObject.GetComponent<UISprite>() is { } kept ? kept : NewDigit();
            digit.spriteName = numNameList.GetValueOrDefault(text[i]);
            digit.transform.localScale = Vector3.One;
            digit.MakePixelPerfect();
            digit.gameObject.SetActive(true);
        }

        uiGrid.Reposition();
    }

    private UISprite NewDigit()
    {
        var go = new GameObject("digit");
        go.transform.SetParent(uiGrid!.transform, false);
        UISprite digit = go.AddComponent<UISprite>();
        digit.atlas = firstSprite!.atlas;
        digit.depth = firstSprite.depth;
        return digit;
    }

    private void Animate(int kind)
    {
        if (CustomMotion.Instance is not { } motion)
        {
            LogicHelper.WaitOneFrame(End);
            return;
        }

        void Drift(float fade)
        {
            motion.TPos(transform, 1f, transform.localPosition - new Vector3(0f, Rise, 0f), null);
            motion.TUIAlpha(transform, fade, 0f, End);
        }

        if (kind == 1)
        {
            motion.TScale(transform, 0.3f, new Vector3(2f, 2f, 1f), () => Drift(1.5f));
            return;
        }

        motion.TScale(transform, 0.5f, new Vector3(1.5f, 1.5f, 1f), () =>
            motion.TScale(transform, 0.25f, Vector3.One, () => Drift(1f)));
    }

    private void End()
    {
        gameObject.SetActive(false);
        isPlaying = false;
    }
}
