using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.World;

/// <summary>
/// The live part of one interactive map object: it stands on its tile, shows its picture, says whether
/// it blocks a tile and runs its event rules (its other files hold the rules and the saved state text).
/// </summary>
public sealed partial class MutableObjControl : Behaviour
{
    /// <summary>The object's picture child.</summary>
    public const string SpriteChild = "Sprite";

    /// <summary>The child whose first child holds the particle effect of an object with an effect rule.</summary>
    public const string EffectChild = "Effect0";

    /// <summary>The listeners <see cref="Init"/> added, one per rule, removed again when the object goes.</summary>
    private readonly List<(string key, EventHandler<InfoEventArgs> handler)> listeners = new();

    /// <summary>Control locks this object's sequences hold now; an object destroyed mid-sequence gives them back.</summary>
    private int heldLocks;

    /// <summary>Run when the picture's clip ends.</summary>
    private Action? animCallback;

    public MapManager? mapMar;

    /// <summary><see cref="Init"/> ran.</summary>
    public bool bInit;

    /// <summary>The password of each lock rule's key; made when the object has a lock.</summary>
    public Dictionary<string, string>? passwords;

    /// <summary>What was typed so far for each lock rule's key.</summary>
    public Dictionary<string, string>? currPWs;

    /// <summary>The state that chooses which rules apply.</summary>
    public int currState;

    /// <summary>Walk-over flag: true means the object blocks nothing and is triggered by stepping on it.</summary>
    public bool bTrigger;

    public ParticleSystem? mEffect;

    public int tX { get; private set; }

    public int tY { get; private set; }

    /// <summary>The walking layer its position is taken on: the ground.</summary>
    public int inLayer { get; private set; }

    public MutableObjBase? fixedData { get; set; }

    public ItemLoadData? loadData { get; set; }

    public SpriteRenderer? mSprite { get; private set; }

    public SpriteAnimator? mSPAnimator { get; private set; }

    /// <summary>The name of the picture shown now; empty for none.</summary>
    public string spriteName { get; private set; } = string.Empty;

    /// <summary>The sprite renderer's alpha (1 without a picture).</summary>
    public float alpha => mSprite?.color.a ?? 1f;

    /// <summary>
    /// The one-time set-up after the loader gave the definition and the record: listeners for the rules,
    /// the effect, the picture, the walk-over flag and the tile (the saved one and its state text when
    /// restoring a save). A stone standing on the player is put one tile to the right. Again does nothing.
    /// </summary>
    public void Init(bool loadsave)
    {
        if (bInit || fixedData is not { } data)
        {
            return;
        }

        foreach (MOEventData rule in data.eventDatas)
        {
            InitRule(rule);
        }

        Transform? child = transform.Find(SpriteChild);
        mSprite = child?.gameObject.GetComponent<SpriteRenderer>();
        mSPAnimator = child?.gameObject.GetComponent<SpriteAnimator>();
        if (mSPAnimator is not null)
        {
            mSPAnimator.AnimationCompleted += OnClipDone;
        }

        currState = data.mState;
        SelectShowImg();
        if (child is not null)
        {
            child.localPosition = new Vector3(child.localPosition.X, child.localPosition.Y, data.depthOffset);
        }

        if (mSprite is not null)
        {
            mSprite.flipX = data.flipX;
            mSprite.flipY = data.flipY;
        }

        bTrigger = data.bTrigger;
        if (loadsave && loadData is not null)
        {
            SetPos(loadData.x, loadData.y);
            SetData(loadData.data);
        }
        else
        {
            SetPos(data.defX, data.defY);
        }

        if (data.mType == MutObjType.Push && PlayerControl.Instance is { } player && CheckCollision(player.tX, player.tY))
        {
            SetPos(tX + 1, tY);
        }

        bInit = true;
    }

    /// <summary>Puts the object on a tile of the event map; nothing without one.</summary>
    public void SetPos(int x, int y)
    {
        if (mapMar?.currMap.eventMap is not { } map)
        {
            return;
        }

        tX = x;
        tY = y;
        transform.position = TileMapExtend.GetTilePosition(map, x, y, inLayer);
    }

    /// <summary>Blocks the tile: not walked over, shown, and on it.</summary>
    public bool CheckCollision(int x, int y) => !bTrigger && gameObject.activeSelf && tX == x && tY == y;

    /// <summary>Can be asked with the A button on that tile (whether it can be walked over or not).</summary>
    public bool CheckAsk(int x, int y) => gameObject.activeSelf && tX == x && tY == y;

    public bool CheckTrigger(int x, int y) => bTrigger && tX == x && tY == y;

    /// <summary>A responder that vanishes or starts an effect: a story step may retire it for good.</summary>
    public bool IsDisappear() => fixedData?.eventDatas.Exists(r =>
        r.handleType == MOEventHandleType.Responser && r.actionType is MoHandleType.Disappear or MoHandleType.PlayEffect) == true;

    /// <summary>The object never loads again.</summary>
    public void Disable()
    {
        if (loadData is not null)
        {
            loadData.loadState = LoadState.DoNotLoad;
        }
    }

    /// <summary>The start picture: a scripted object without a default picture hides it, any other shows its start picture.</summary>
    public void SelectShowImg()
    {
        if (fixedData is not { } data)
        {
            return;
        }

        if (data.mType == MutObjType.EventNode && string.IsNullOrEmpty(data.defShow))
        {
            mSprite?.gameObject.SetActive(false);
            return;
        }

        string name = data.GetShowImgName();
        if (!string.IsNullOrEmpty(name))
        {
            ShowSprite(name);
        }
    }

    /// <summary>Shows the picture of that name from the map objects' atlas; an empty name shows none.</summary>
    public void ShowSprite(string name)
    {
        spriteName = name ?? string.Empty;
        if (mSprite is null)
        {
            return;
        }

        mSprite.gameObject.SetActive(true);
        mSprite.sprite = string.IsNullOrEmpty(spriteName) ? null : WorldArt.ObjectSprite(spriteName);
    }

    /// <summary>
    /// Plays the picture's clip (the animator's default one, else its only one, which the templates leave
    /// unset so that it does not play when the object starts) and calls back when it ends; a later call
    /// replaces the callback. Without a clip it calls back at once.
    /// </summary>
    public void PlayAnim(Action? callback)
    {
        string? clip = mSPAnimator?.defaultClip ?? mSPAnimator?.Clips.FirstOrDefault()?.name;
        if (mSPAnimator is not { } animator || clip is null || animator.GetClipByName(clip) is null)
        {
            callback?.Invoke();
            return;
        }

        animCallback = callback;
        animator.PlayFromStart(clip);
    }

    protected override void Awake()
    {
        mapMar = MapManager.Instance;
        inLayer = 9;
    }

    protected override void Start() => mapMar?.AddMutObj(this);

    protected override void OnDestroy()
    {
        foreach ((string key, EventHandler<InfoEventArgs> handler) in listeners)
        {
            EventManager.RemoveEventListener(key, handler);
        }

        listeners.Clear();
        for (; heldLocks > 0; heldLocks--)
        {
            GameUIControl.Instance?.AllowControl();
        }

        if (mSPAnimator is not null)
        {
            mSPAnimator.AnimationCompleted -= OnClipDone;
        }

        fixedData = null;
        loadData = null;
        if (MapManager.Instance is { } map)
        {
            map.RemoveMutObj(this);
        }
    }

    private void OnClipDone(SpriteAnimator animator, SpriteAnimationClip clip)
    {
        Action? done = animCallback;
        animCallback = null;
        done?.Invoke();
    }

    /// <summary>Takes the player's control for this object; given back by <see cref="ReleaseControl"/>.</summary>
    private void HoldControl()
    {
        heldLocks++;
        GameUIControl.Instance?.NotAllowControl();
    }

    private void ReleaseControl()
    {
        if (heldLocks <= 0)
        {
            return;
        }

        heldLocks--;
        GameUIControl.Instance?.AllowControl();
    }
}
