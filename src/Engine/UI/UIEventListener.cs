using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>Callbacks for the pointer events of one object's hit area, for code that is not a widget itself.</summary>
public sealed class UIEventListener : Behaviour, IUIEventHandler
{
    public Action<GameObject>? onClick { get; set; }

    public Action<GameObject, bool>? onPress { get; set; }

    /// <summary>The press that began on this object ended (also after a drag or a long press).</summary>
    public Action<GameObject>? onRelease { get; set; }

    public Action<GameObject>? onLongPress { get; set; }

    public Action<GameObject, Vector2>? onDrag { get; set; }

    public Action<GameObject, bool>? onHover { get; set; }

    public Action<GameObject, float>? onScroll { get; set; }

    public Action<GameObject, bool>? onSelect { get; set; }

    /// <summary>Any value the code that set the listener wants back.</summary>
    public object? parameter { get; set; }

    /// <summary>The object's listener, added when it has none.</summary>
    public static UIEventListener Get(GameObject go) => go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();

    void IUIEventHandler.OnClick() => onClick?.Invoke(gameObject);

    void IUIEventHandler.OnPress(bool isDown)
    {
        onPress?.Invoke(gameObject, isDown);
        if (!isDown)
        {
            onRelease?.Invoke(gameObject);
        }
    }

    void IUIEventHandler.OnLongPress() => onLongPress?.Invoke(gameObject);

    void IUIEventHandler.OnDrag(Vector2 delta) => onDrag?.Invoke(gameObject, delta);

    void IUIEventHandler.OnHover(bool isOver) => onHover?.Invoke(gameObject, isOver);

    void IUIEventHandler.OnScroll(float delta) => onScroll?.Invoke(gameObject, delta);

    void IUIEventHandler.OnSelect(bool selected) => onSelect?.Invoke(gameObject, selected);
}
