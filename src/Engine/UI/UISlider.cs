using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>A progress bar the player sets: pressing or dragging on it puts the value under the pointer; a thumb follows.</summary>
public sealed class UISlider : UIProgressBar, IUIEventHandler
{
    public Transform? thumb { get; set; }

    void IUIEventHandler.OnPress(bool isDown)
    {
        if (isDown)
        {
            SetFromPointer();
        }
    }

    void IUIEventHandler.OnDrag(Vector2 delta) => SetFromPointer();

    protected override void ApplyValue()
    {
        base.ApplyValue();
        if (thumb is not null && backgroundWidget is { } bg)
        {
            Rect r = bg.worldRect;
            thumb.position = new Vector3(r.x + (r.width * value), r.center.Y, thumb.position.Z);
        }
    }

    private void SetFromPointer()
    {
        if (backgroundWidget is { } bg)
        {
            Rect r = bg.worldRect;
            value = r.width <= 0f ? 0f : (Input.Input.mousePosition.X - r.x) / r.width;
        }
    }
}
