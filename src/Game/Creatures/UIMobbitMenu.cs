using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The party list: six places in party order. A tap opens the creature's details; a drag onto another
/// place swaps the two (or moves the creature to the end of the party on an empty place). From here the
/// handbook, the automatic healing shop and the storage box open.
/// </summary>
public sealed class UIMobbitMenu : UISingleton<UIMobbitMenu>
{
    public static readonly Color StoreUnlocked = new(1f, 1f, 1f);
    public static readonly Color StoreLocked = new(0f, 1f, 1f);

    /// <summary>The place a drag began on.</summary>
    public static UIMobbitSlot? start
    {
        get => Drag.start;
        set => Drag.start = value;
    }

    /// <summary>The place a drag is over.</summary>
    public static UIMobbitSlot? end
    {
        get => Drag.end;
        set => Drag.end = value;
    }

    public List<UIMobbitSlot> items = new();

    /// <summary>The icon copy that follows the finger during a drag.</summary>
    public GameObject? dragIcon;

    public UIButton? btnBack;
    public UIButton? btnHandBook;
    public UIButton? btnReset;
    public UIButton? btnStore;

    /// <summary>The keyboard's highlight over the places and buttons.</summary>
    public UIKeyFocus? keyFocus;

    /// <summary>Run once when the list is left by its return button, then cleared.</summary>
    public Action? callback;

    /// <summary>Run once when a tap has opened the details, then cleared.</summary>
    public Action? tutorialEvent;

    /// <summary>Redraws the places; every opener calls it once the list has loaded.</summary>
    public void OpenMenu() => UpdatePanel();

    public void UpdatePanel()
    {
        List<MobbitData> party = Party.GetMobbits();
        for (int i = 0; i < items.Count; i++)
        {
            items[i].UpdatePanel(i < party.Count ? party[i] : null);
        }
    }

    public UIWidget? GetFirstMbxBtn() => items.Count > 0 ? items[0].trianIcon : null;

    public void SetTutorialEvent(Action? action) => tutorialEvent = action;

    public void SetReturnBtnCallBack(Action? action) => callback = action;

    /// <summary>Forgets the drag and the tutorial hook.</summary>
    public void Release()
    {
        CareUI.SetActive(start?.spHighlight, false);
        start = null;
        end = null;
        tutorialEvent = null;
        Destroy(dragIcon);
        dragIcon = null;
    }

    /// <summary>A tap on a place with a creature opens its details and closes the list.</summary>
    public void OnClick(UIMobbitSlot slot)
    {
        if (Party.GetMobbit(slot.index) is null)
        {
            return;
        }

        Panel_Details.currPage = slot.index;
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Details, false, false, _ =>
        {
            Action? hook = tutorialEvent;
            tutorialEvent = null;
            hook?.Invoke();
            Close();
        });
    }

    public void OnDragStart(UIMobbitSlot slot)
    {
        if (Party.GetMobbit(slot.index) is null || Party.GetMobbitSize() <= 1)
        {
            return;
        }

        start = slot;
        Destroy(dragIcon);
        dragIcon = MakeDragIcon(slot);
        slot.SetAlpha(0.8f);
    }

    public void OnDragOver(UIMobbitSlot slot)
    {
        if (start is null || slot == start)
        {
            return;
        }

        slot.SetAlpha(0.8f);
        end = slot;
    }

    public void OnDragOut(UIMobbitSlot slot)
    {
        if (start is null || slot == start)
        {
            return;
        }

        slot.SetAlpha(1f);

        // A drop lands where the finger is: a place it has left is no longer the target.
        if (end == slot)
        {
            end = null;
        }
    }

    public void OnDragEnd()
    {
        Destroy(dragIcon);
        dragIcon = null;
        if (start is null)
        {
            return;
        }

        start.SetAlpha(1f);
        CareUI.SetActive(start.spHighlight, false);
        if (end is not null && end != start)
        {
            end.SetAlpha(1f);
            if (Party.SwapMobbitsInBag(start.index, end.index))
            {
                UpdatePanel();
            }
        }

        start = null;
        end = null;
    }

    /// <summary>Space on a highlighted place picks its creature up, as a drag starts; Space again puts it down on the highlighted place.</summary>
    public void OnSpace(UIMobbitSlot slot)
    {
        if (start is null)
        {
            if (Party.GetMobbit(slot.index) is not null && Party.GetMobbitSize() > 1)
            {
                start = slot;
                slot.SetAlpha(0.8f);
                CareUI.SetActive(slot.spHighlight, true);
            }

            return;
        }

        end = slot;
        OnDragEnd();
    }

    public void ClickBtnBack()
    {
        CareAudio.Click();
        Release();
        Close();
        Panel_Money.Instance?.Show(false, 0f);
        if (Panel_CelestialMonstersChallange.Instance is { } challenge)
        {
            challenge.gameObject.SetActive(true);
        }

        Action? then = callback;
        callback = null;
        then?.Invoke();
    }

    public void ClickBtnHandBook()
    {
        CareAudio.Click();
        GameUIControl.Instance?.LoadUI(GameUIType.Panel_Handbook, false, false, panel =>
        {
            panel?.GetComponent<Panel_Handbook>()?.Init(0, 0);
            Release();
            Close();
        });
    }

    public void ClickBtnReset()
    {
        CareAudio.Click();
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_autohppp, false, false, null);
    }

    public void ClickBtnStore()
    {
        CareAudio.UnClick();
        if (TimeSpaceMgr.IsInTS())
        {
            UIConfirmationBox.Show(Localization.Get("k5039"), null);
            return;
        }

        if (!Party.allowOpenStoreInBag)
        {
            UIConfirmationBox.Show(Localization.Get("k8006"), () =>
            {
                if (Party.UnlockStoreBtnInMobbitMenu())
                {
                    ColourStoreButton();
                }
            }, null);
            return;
        }

        if (Party.GetStoreSize() == 0)
        {
            CareAudio.UnClick();
            UIConfirmationBox.Show(Localization.Get("k8244"), null);
            return;
        }

        GameUIControl.Instance?.LoadUI(GameUIType.pnl_store, false, false, panel =>
        {
            panel?.GetComponent<UIStoreSelectMbxInStore>()?.UpdatePanel(0);
            Release();
            Close();
        });
    }

    protected override void Awake()
    {
        CareUI.Listen(btnBack, ClickBtnBack);
        CareUI.Listen(btnHandBook, ClickBtnHandBook);
        CareUI.Listen(btnReset, ClickBtnReset);
        CareUI.Listen(btnStore, ClickBtnStore);
        foreach (UIMobbitSlot slot in items)
        {
            slot.menu = this;
        }

        ColourStoreButton();
        if (keyFocus is not null)
        {
            keyFocus.targets = () => items.Select(s => s.gameObject)
                .Concat(new[] { btnBack, btnHandBook, btnReset, btnStore }.OfType<UIButton>().Select(b => b.gameObject)).ToList();
            keyFocus.onEscape = () =>
            {
                if (btnBack is not null)
                {
                    UIKeyFocus.Tap(btnBack.gameObject);
                }
            };
        }
    }

    protected override void Update()
    {
        if (Engine.Input.Input.GetKeyDown(Engine.Input.KeyCode.Space) && keyFocus?.focused?.GetComponent<UIMobbitSlot>() is { } slot)
        {
            OnSpace(slot);
        }
    }

    protected override void OnDestroy()
    {
        Release();
        items.Clear();
        base.OnDestroy();
    }

    private static GameData Party => DataManager.I.currData!;

    private static DragState Drag => Services.GetOrAdd<DragState>();

    private void ColourStoreButton()
    {
        if (btnStore is not null)
        {
            btnStore.defaultColor = DataManager.I.currData?.allowOpenStoreInBag == true ? StoreUnlocked : StoreLocked;
        }
    }

    private void Close() => GameUIControl.Instance?.DeletePanel(gameObject);

    /// <summary>A copy of the place's icon under the panel's root, above everything in it, following the finger.</summary>
    private GameObject MakeDragIcon(UIMobbitSlot slot)
    {
        Component parent = root is not null ? root.transform : transform;
        int depth = 1 + (root?.GetComponentsInChildren<UIWidget>().Max(w => w.depth) ?? 0);
        var place = new UIPlace(UIPivot.TopLeft, UIPivot.Center, System.Numerics.Vector2.Zero, 112f, 112f);
        UISprite icon = CareSkin.Sprite(parent, "drag icon", slot.iconName, place, depth);
        icon.gameObject.AddComponent<FollowFinger>();
        return icon.gameObject;
    }

    /// <summary>The places of the drag in progress.</summary>
    private sealed class DragState
    {
        public UIMobbitSlot? start;
        public UIMobbitSlot? end;
    }
}
