using Mobbit.Engine.Core;
using Mobbit.Engine.Input;

namespace Mobbit.Engine.UI;

/// <summary>
/// A clickable control: tints its target widget (and may swap its sprite) for the normal, hover,
/// pressed and disabled looks, and can be greyed while it still works. Disabling it switches its hit
/// area off. Keys bound to it press, release and click it as a tap on its middle would (so nothing
/// covering it, such as a load mask or a dialog above, lets the key through), and the keyboard drives
/// the on-screen controls.
/// </summary>
public sealed class UIButton : Behaviour, IUIEventHandler
{
    private bool hovered;
    private bool pointerDown;
    private bool keyHeld;
    private bool enabledFlag = true;

    /// <summary>The widget whose look changes; the widget on this object when not set.</summary>
    public UIWidget? tweenTarget { get; set; }

    public Color defaultColor { get; set; } = Color.white;

    public Color hover { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Color pressed { get; set; } = new(0.7f, 0.7f, 0.7f);

    public Color disabledColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.6f);

    /// <summary>The tint of a greyed button, on top of its state's colour.</summary>
    public Color greyColor { get; set; } = new(0.45f, 0.45f, 0.45f);

    public string? normalSprite { get; set; }

    public string? hoverSprite { get; set; }

    public string? pressedSprite { get; set; }

    public string? disabledSprite { get; set; }

    /// <summary>Shown grey, but still clickable (a choice that cannot be afforded yet).</summary>
    public bool isGrey { get; set; }

    /// <summary>Keys that press and click the button.</summary>
    public List<KeyCode> keys { get; } = new();

    public Action? onClick { get; set; }

    public UIButtonState state => !isEnabled ? UIButtonState.Disabled : pointerDown ? UIButtonState.Pressed : hovered ? UIButtonState.Hover : UIButtonState.Normal;

    /// <summary>Whether the button reacts; switching it off also switches off its hit area.</summary>
    public bool isEnabled
    {
        get => enabledFlag;
        set
        {
            enabledFlag = value;
            if (GetComponent<BoxCollider>() is { } box)
            {
                box.enabled = value;
            }

            pointerDown &= value;
            keyHeld &= value;
            ApplyLook();
        }
    }

    protected internal override void Start() => ApplyLook();

    // Hidden, it hears no pointer: a hover or press it had must not light it when it is shown again.
    protected internal override void OnDisable()
    {
        hovered = false;
        pointerDown = false;
        keyHeld = false;
    }

    protected internal override void Update()
    {
        if (isEnabled && (keyHeld || AnyKey(Input.Input.GetKey)) && UICamera.selectedObject?.GetComponent<UIInput>() is null)
        {
            ReadKeys();
        }

        ApplyLook();
    }

    void IUIEventHandler.OnHover(bool isOver) => hovered = isOver;

    void IUIEventHandler.OnPress(bool isDown) => pointerDown = isDown && isEnabled;

    void IUIEventHandler.OnDragStart() => pointerDown = false;

    void IUIEventHandler.OnClick() => Click();

    /// <summary>Shows a look until the pointer or a key changes it (Normal clears hover and press; Disabled disables).</summary>
    public void SetState(UIButtonState look)
    {
        hovered = look == UIButtonState.Hover;
        pointerDown = look == UIButtonState.Pressed;
        if (look == UIButtonState.Disabled)
        {
            isEnabled = false;
        }

        ApplyLook();
    }

    /// <summary>Runs the click callbacks, as a tap would.</summary>
    public void Click()
    {
        if (!isEnabled || !isActiveAndEnabled)
        {
            return;
        }

        onClick?.Invoke();
    }

    private void ReadKeys()
    {
        bool down = AnyKey(Input.Input.GetKeyDown);
        bool held = AnyKey(Input.Input.GetKey);
        if (down && !keyHeld && IsReachable())
        {
            keyHeld = true;
            UIEventSystem.Send(gameObject, h => h.OnPress(true));
        }
        else if (keyHeld && !held)
        {
            keyHeld = false;
            UIEventSystem.Send(gameObject, h => h.OnPress(false));
            UIEventSystem.Send(gameObject, h => h.OnClick());
        }
    }

    private bool AnyKey(Func<KeyCode, bool> test)
    {
        foreach (KeyCode k in keys)
        {
            if (test(k))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when a tap on the button's middle would reach it.</summary>
    private bool IsReachable()
    {
        BoxCollider? box = GetComponent<BoxCollider>();
        return box is null || UICamera.Raycast(box.worldRect.center) == gameObject;
    }

    private void ApplyLook()
    {
        UIWidget? target = tweenTarget ?? GetComponent<UIWidget>();
        if (target is null)
        {
            return;
        }

        UIButtonState s = state;
        Color c = s switch
        {
            UIButtonState.Hover => hover,
            UIButtonState.Pressed => pressed,
            UIButtonState.Disabled => disabledColor,
            _ => defaultColor,
        };
        target.color = isGrey && s != UIButtonState.Disabled ? c * greyColor : c;
        if (target is UISprite sprite)
        {
            string? name = s switch
            {
                UIButtonState.Hover => hoverSprite,
                UIButtonState.Pressed => pressedSprite,
                UIButtonState.Disabled => disabledSprite,
                _ => null,
            };
            sprite.spriteName = name ?? normalSprite ?? sprite.spriteName;
        }
    }
}
