using System.Numerics;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// The versus intro before a battle: both players' portraits and names, and six ball marks per side (a
/// creature able to fight, a fainted one, or none). It lasts <see cref="duration"/>, then calls back and closes.
/// </summary>
public sealed class UIVsAnimation : UISingleton<UIVsAnimation>
{
    public const int BallsPerSide = 6;

    public UILabel[] labNames = new UILabel[2];
    public UITexture[] texBalls = new UITexture[BallsPerSide * 2];
    public UITexture[] texIcons = new UITexture[2];

    /// <summary>The ball of a creature in play, and of a fainted one.</summary>
    public Texture?[] texs_ball = new Texture?[2];
    public GameObject? anim;
    public float duration = 2f;

    /// <summary>The two halves that slide in when the intro starts.</summary>
    public Transform? leftSide;
    public Transform? rightSide;

    /// <summary>How far the halves start off their places, and how long they take to slide in.</summary>
    public const float SlideFrom = 640f;
    public const float SlideTime = 0.3f;

    public void Play(VSAnimInfo info, Action? callback)
    {
        UnifiedChange.ResetShader(gameObject);
        List<string> names = info.GetTextureAssetNames();
        void Loaded(Dictionary<string, Texture> pictures)
        {
            SetName(0, info.leftName);
            SetName(1, info.rightName);
            SetIcon(0, pictures.GetValueOrDefault(info.leftPlayer));
            if (pictures.GetValueOrDefault(info.rightPlayer) is { } right)
            {
                SetIcon(1, right);
            }

            for (int i = 0; i < BallsPerSide; i++)
            {
                SetBall(i, info.leftMobbitBall, i);
                SetBall(BallsPerSide + i, info.rightMobbitBall, i);
            }

            anim?.SetActive(true);
            SlideIn(leftSide, -SlideFrom);
            SlideIn(rightSide, SlideFrom);
            LogicHelper.WaitForSeconds(() => End(callback), duration);
        }

        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadTexture(names, Loaded);
        }
        else
        {
            Loaded(new Dictionary<string, Texture>());
        }
    }

    private static void SlideIn(Transform? half, float from)
    {
        if (half is null || CustomMotion.Instance is not { } motion)
        {
            return;
        }

        Vector3 place = half.localPosition;
        half.localPosition = place + new Vector3(from, 0f, 0f);
        motion.TPos(half, SlideTime, place, null);
    }

    private void SetName(int side, string name)
    {
        if (labNames[side] is { } label)
        {
            label.text = "[b]" + name + "[/b]";
        }
    }

    private void SetIcon(int side, Texture? picture)
    {
        if (texIcons[side] is { } icon)
        {
            icon.mainTexture = picture;
        }
    }

    // 1 a creature able to fight, 2 a fainted one, anything else no mark.
    private void SetBall(int mark, int[] states, int slot)
    {
        if (texBalls[mark] is not { } ball)
        {
            return;
        }

        int state = slot < states.Length ? states[slot] : 3;
        ball.mainTexture = state switch
        {
            1 => texs_ball[0],
            2 => texs_ball[1],
            _ => null,
        };
    }

    private void End(Action? callback)
    {
        callback?.Invoke();
        foreach (UITexture texture in texIcons.Concat(texBalls))
        {
            if (texture is not null)
            {
                texture.mainTexture = null;
            }
        }

        if (this != null)
        {
            GameUIControl.Instance?.DeletePanel(gameObject);
        }
    }
}
