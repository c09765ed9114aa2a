using System.Globalization;
using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// A fighter's health box on the battle screen, floating over its stand: elements, name, level, the
/// health bar and number, the status icon and the small stage and buff icons. Health changes animate.
/// </summary>
public sealed class FightElvesMsg : Behaviour
{
    /// <summary>How high (from the screen's middle, upwards) the player's and the opponents' boxes may float.</summary>
    public const float OurHeightLimit = 130f;
    public const float EnemyHeightLimit = 330f;

    /// <summary>Where the first element icon sits with two elements and with one.</summary>
    public const float TwoElementsX = -239f;
    public const float OneElementX = -181f;
    public const float OldOneElementX = -189f;

    /// <summary>What stands for the opponent's level in the battles that keep it hidden, and before a box is filled.</summary>
    public const string HiddenLevel = "??";

    /// <summary>Where the status sprite stands, shown and hidden (from its slot, y up).</summary>
    private static readonly Vector3 StatusShown = UIPlace.FromCentreYUp(new Vector3(38f, 4f, 0f));
    private static readonly Vector3 StatusHidden = UIPlace.FromCentreYUp(new Vector3(-42f, 4f, 0f));

    public UISprite? blood;
    public UISprite? icon;
    public UISprite? icon2;
    public UILabel? elvesName;
    public UILabel? level;
    public UILabel? bloodVal;
    public UIGrid? iconGrid;
    public Template? iconPrefab;
    public UIAtlas? atlas;
    public Transform? abnoramlTS;
    public UISprite? abnormalSprite;
    public int currHealth;
    public float refreshTime;

    /// <summary>Half the frame's width: the box keeps that far from the screen's sides.</summary>
    public float halfWidth;
    public BattleMbx? bmbxData;

    /// <summary>The backgrounds of the first and second element icon.</summary>
    public GameObject? iconbg;
    public GameObject? iconbg2;

    public bool isUse { get; private set; }

    public void Use(UIMbxNotInBag data)
    {
        SetElement(icon, data.attribute);
        bool two = data.attribute2 != 0;
        icon2?.gameObject.SetActive(two);
        iconbg2?.SetActive(two);
        if (two)
        {
            SetElement(icon2, data.attribute2);
        }

        PlaceFirstElement(two ? TwoElementsX : OneElementX);
        if (elvesName is not null)
        {
            elvesName.text = data.mbxName;
        }

        Refresh(data, null);
        isUse = true;
        gameObject.SetActive(true);
    }

    /// <summary>The older form: the box follows a fighter kept here.</summary>
    public void Use(BattleMbx mbx)
    {
        bmbxData = mbx;
        SetElement(icon, mbx.attribute);
        bool two = mbx.attribute2 != 0;
        icon2?.gameObject.SetActive(two);
        if (two)
        {
            SetElement(icon2, mbx.attribute2);
        }

        PlaceFirstElement(two ? TwoElementsX : OldOneElementX);
        if (elvesName is not null)
        {
            elvesName.text = mbx.mbxName;
        }

        Refresh(null);
        isUse = true;
        gameObject.SetActive(true);
    }

    /// <summary>Animates the level, the health number and the bar to the record; the callback runs when the bar arrives.</summary>
    public void Refresh(UIMbxNotInBag data, Action? callback)
    {
        BattleMode mode = BattleMgr.Instance?.mode ?? BattleMode.NotBattling;
        bool hidden = !data.teamLeft && mode is BattleMode.GodMonster or BattleMode.SpaceTimeGate;
        if (level is not null)
        {
            level.text = hidden ? LevelText.Of(HiddenLevel) : LevelText.Of(data.level);
        }

        if (bloodVal is not null)
        {
            if (data.teamLeft)
            {
                CountHealth(bloodVal, currHealth, data.hp, data.maxHp);
            }
            else
            {
                bloodVal.text = string.Empty;
            }
        }

        currHealth = data.hp;
        MoveBar(data.maxHp <= 0 ? 0f : data.hp / (float)data.maxHp, withColour: true, callback);
    }

    /// <summary>The older form: follows the kept fighter; without one it does nothing.</summary>
    public void Refresh(Action? callback)
    {
        if (bmbxData is not { } mbx)
        {
            return;
        }

        if (bloodVal is not null)
        {
            CountHealth(bloodVal, currHealth, mbx.health, mbx.maxHealth);
        }

        currHealth = mbx.health;
        MoveBar(mbx.maxHealth <= 0 ? 0f : mbx.health / (float)mbx.maxHealth, withColour: false, callback);
        if (level is not null)
        {
            level.text = LevelText.Of(mbx.level);
        }
    }

    public void Nonuse()
    {
        gameObject.SetActive(false);
        currHealth = 0;
        isUse = false;
    }

    /// <summary>The status icon (its key's text is the sprite's name) and the small icons the atlas has, keeping those already shown in place.</summary>
    public void RefreshIcons(string abnIcon, List<string> names)
    {
        List<string> wanted = names.FindAll(n => atlas?.GetSprite(n) is not null);
        var spare = new List<UISprite>();
        if (iconGrid is not null)
        {
            Transform grid = iconGrid.transform;
            for (int i = 0; i < grid.childCount; i++)
            {
                UISprite? small = grid.GetChild(i).gameObject.GetComponent<UISprite>();
                if (small is not null && small.spriteName is { } name && wanted.Remove(name))
                {
                    continue;
                }

                if (small is not null)
                {
                    spare.Add(small);
                }
            }

            foreach (string name in wanted)
            {
                UISprite? small = spare.Count > 0 ? spare[0] : NewIcon();
                if (small is null)
                {
                    Log.Error("233");
                    break;
                }

                spare.Remove(small);
                small.spriteName = name;
                small.gameObject.SetActive(true);
            }

            spare.ForEach(s => Destroy(s.gameObject));
            iconGrid.Reposition();
        }

        ShowStatus(abnIcon);
    }

    /// <summary>Puts the box over a point of the fight scene at once.</summary>
    public void ResetPos(Vector3 scenePoint) => transform.position = OnScreen(ScenesToUIPoint(scenePoint));

    public void Move(Vector3 scenePoint, float duration) => MoveTo(OnScreen(ScenesToUIPoint(scenePoint)), duration);

    /// <summary>Moves the box over the point, but no higher than the limit (from the screen's middle, upwards).</summary>
    public void Move(Vector3 scenePoint, float duration, float heightLimit)
    {
        Vector3 target = OnScreen(ScenesToUIPoint(scenePoint));
        MoveTo(target with { Y = Math.Max((UIRoot.height / 2f) - heightLimit, target.Y) }, duration);
    }

    /// <summary>A point of the fight scene as a point of the UI (screen pixels at depth 0).</summary>
    public static Vector3 ScenesToUIPoint(Vector3 scenePoint)
    {
        Vector2 screen = FightScenes.Instance?.SceneToScreen(scenePoint) ?? Vector2.Zero;
        return GameUIControl.Instance?.mCamera is { } ui
            ? ui.ScreenToWorld(new Vector3(screen, 0f)) with { Z = 0f }
            : new Vector3(screen, 0f);
    }

    public UISprite? GetHpBarWidget() => blood;

    // A fighter near the screen's side keeps its whole box on the screen.
    private Vector3 OnScreen(Vector3 uiPoint) => halfWidth <= 0f ? uiPoint : uiPoint with { X = Math.Clamp(uiPoint.X, halfWidth + 4f, UIRoot.width - halfWidth - 4f) };

    protected override void Awake()
    {
        gameObject.SetActive(false);
        refreshTime = 0.25f;
        if (bloodVal is not null)
        {
            bloodVal.text = "???/???";
        }

        if (level is not null)
        {
            level.text = LevelText.Of(HiddenLevel);
        }
    }

    private static void SetElement(UISprite? sprite, int element)
    {
        if (sprite is not null)
        {
            sprite.spriteName = AttIconName.Of(element);
        }
    }

    private void PlaceFirstElement(float x)
    {
        foreach (Transform? t in new[] { iconbg?.transform, icon?.transform })
        {
            if (t is not null)
            {
                t.localPosition = t.localPosition with { X = x };
            }
        }
    }

    private void CountHealth(UILabel label, int from, int to, int max)
    {
        string format = "{0}/" + max.ToString(CultureInfo.InvariantCulture);
        if (CustomMotion.Instance is { } motion)
        {
            motion.TUINumberValueI(label, format, refreshTime, from, to, null);
        }
        else
        {
            label.text = string.Format(CultureInfo.InvariantCulture, format, to);
        }
    }

    private void MoveBar(float fill, bool withColour, Action? callback)
    {
        if (blood is null || CustomMotion.Instance is not { } motion)
        {
            if (blood is not null)
            {
                blood.fillAmount = fill;
            }

            LogicHelper.WaitOneFrame(callback);
            return;
        }

        if (withColour)
        {
            motion.TUIFillAmountAndColor(blood, refreshTime, fill, BloodColor.lowColor, BloodColor.fullColor, callback);
        }
        else
        {
            motion.TUIFillAmount(blood, refreshTime, fill, callback);
        }
    }

    private void MoveTo(Vector3 uiPoint, float duration)
    {
        Vector3 local = transform.parent is { } parent ? parent.InverseTransformPoint(uiPoint) : uiPoint;
        Engine.Tweens.Tween.LocalPosition(transform, local, duration);
    }

    private UISprite? NewIcon()
    {
        if (iconPrefab is null || iconGrid is null)
        {
            return null;
        }

        GameObject made = Instantiate(iconPrefab, iconGrid.transform);
        made.transform.localScale = Vector3.One;
        UISprite? sprite = made.GetComponent<UISprite>();
        if (sprite is null)
        {
            Destroy(made);
        }

        return sprite;
    }

    private void ShowStatus(string abnIcon)
    {
        if (abnormalSprite is null)
        {
            return;
        }

        bool shown = !string.IsNullOrEmpty(abnIcon);
        abnormalSprite.gameObject.SetActive(shown);
        if (shown)
        {
            abnormalSprite.spriteName = Localization.Get(abnIcon);
        }

        if (abnoramlTS is not null)
        {
            abnoramlTS.localPosition = shown ? StatusShown : StatusHidden;
        }
    }
}
