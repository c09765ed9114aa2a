using System.Numerics;

namespace Mobbit.Engine.UI;

/// <summary>
/// Receives pointer events sent to the object it sits on (the one whose hit area was touched).
/// Every method does nothing unless a handler overrides it.
/// </summary>
public interface IUIEventHandler
{
    void OnHover(bool isOver)
    {
    }

    void OnPress(bool isDown)
    {
    }

    void OnClick()
    {
    }

    void OnLongPress()
    {
    }

    void OnDragStart()
    {
    }

    /// <summary>The pointer moved by that many pixels while dragging.</summary>
    void OnDrag(Vector2 delta)
    {
    }

    void OnDragEnd()
    {
    }

    /// <summary>The wheel turned over the object; positive scrolls up.</summary>
    void OnScroll(float delta)
    {
    }

    /// <summary>The object became (or stopped being) the one keyboard input goes to.</summary>
    void OnSelect(bool selected)
    {
    }
}
