using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// An on/off control: a tap flips it and its checkmark shows while it is on. Toggles sharing a
/// non-zero group work as radio buttons: turning one on turns the others off, and a tap on the one
/// that is on leaves it on.
/// </summary>
public sealed class UIToggle : Behaviour, IUIEventHandler
{
    private bool valueField;

    public int group { get; set; }

    public UIWidget? checkmark { get; set; }

    public Action<bool>? onChange { get; set; }

    public bool value
    {
        get => valueField;
        set
        {
            if (value == valueField)
            {
                return;
            }

            valueField = value;
            if (value && group != 0)
            {
                foreach (UIToggle other in EngineObject.FindObjectsOfType<UIToggle>())
                {
                    if (other != this && other.group == group)
                    {
                        other.value = false;
                    }
                }
            }

            ShowCheckmark();
            onChange?.Invoke(value);
        }
    }

    protected internal override void Start() => ShowCheckmark();

    void IUIEventHandler.OnClick()
    {
        if (group == 0 || !valueField)
        {
            value = !valueField;
        }
    }

    private void ShowCheckmark()
    {
        if (checkmark is not null && !checkmark.isDestroyed)
        {
            checkmark.alpha = valueField ? 1f : 0f;
        }
    }
}
