using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Shows a value from 0 to 1 on a foreground widget: a filled sprite is filled that far, any other
/// widget is cut to that share of the background's width. With steps the value snaps to them.
/// </summary>
public class UIProgressBar : Behaviour
{
    private float valueField = 1f;

    /// <summary>The full-size widget the bar runs along (its own widget when not set).</summary>
    public UIWidget? background { get; set; }

    public UIWidget? foreground { get; set; }

    /// <summary>0 or 1 for a smooth bar; otherwise the number of positions it can take.</summary>
    public int numberOfSteps { get; set; }

    public Action<float>? onChange { get; set; }

    public float value
    {
        get => valueField;
        set
        {
            float v = Snap(MathfEx.Clamp01(value));
            if (v == valueField)
            {
                return;
            }

            valueField = v;
            ApplyValue();
            onChange?.Invoke(v);
        }
    }

    protected internal override void Start() => ApplyValue();

    protected UIWidget? backgroundWidget => background ?? GetComponent<UIWidget>();

    protected virtual void ApplyValue()
    {
        if (foreground is UISprite { type: UISpriteType.Filled } filled)
        {
            filled.fillAmount = valueField;
        }
        else if (foreground is not null && backgroundWidget is { } bg)
        {
            foreground.width = (int)MathF.Round(bg.width * valueField);
        }
    }

    private float Snap(float v) => numberOfSteps > 1 ? MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1) : v;
}
