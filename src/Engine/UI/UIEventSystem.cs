using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// The world's pointer handling for the UI. Once per frame (at the first panel update, or when anyone
/// asks, at the latest after the routines) it finds the top-most hit area under the pointer and sends
/// hover, press, drag, long-press, click, scroll and select events to that object's handlers.
/// A press that moves further than the drag threshold becomes a drag and no longer clicks.
/// </summary>
public sealed class UIEventSystem : IFrameSystem
{
    private readonly List<BoxCollider> colliders = new();
    private int processedFrame = -1;
    private Vector2 pressStart;
    private Vector2 lastPointer;
    private float pressTime;
    private bool longPressed;

    public GameObject? hoveredObject { get; private set; }

    public GameObject? pressedObject { get; private set; }

    public GameObject? selectedObject { get; private set; }

    public bool isDragging { get; private set; }

    /// <summary>True when this frame's pointer belongs to the UI: over a live hit area, or in (or ending) a press that began on one.</summary>
    public bool pointerTaken { get; private set; }

    public float dragThreshold { get; set; } = 8f;

    public float longPressSeconds { get; set; } = 0.5f;

    public void Tick() => Process();

    internal void Register(BoxCollider collider)
    {
        if (!colliders.Contains(collider))
        {
            colliders.Add(collider);
        }
    }

    internal void Unregister(BoxCollider collider) => colliders.Remove(collider);

    /// <summary>Handles this frame's pointer; does nothing when it already ran this frame.</summary>
    public void Process()
    {
        if (processedFrame == Time.frameCount)
        {
            return;
        }

        processedFrame = Time.frameCount;
        Vector2 pointer = Input.Input.mousePosition;
        GameObject? over = Raycast(pointer);
        UpdateHover(over);
        pointerTaken = over is not null || Alive(pressedObject) is not null;
        if (Input.Input.GetMouseButtonDown(0))
        {
            Press(over, pointer);
            pointerTaken = over is not null;
        }
        else if (pressedObject is not null && Input.Input.GetMouseButton(0))
        {
            Hold(pointer);
        }

        if (Input.Input.GetMouseButtonUp(0) && pressedObject is not null)
        {
            Release(over);
        }

        if (Input.Input.mouseScrollDelta != 0f && over is not null)
        {
            Scroll(over, Input.Input.mouseScrollDelta);
        }

        lastPointer = pointer;
    }

    // Events that carry a value are sent from methods of their own: a lambda capturing a local makes
    // its closure object when the enclosing method starts, which for Process would be every frame.
    private static void Scroll(GameObject over, float wheel) => Send(over, h => h.OnScroll(wheel));

    private static void Drag(GameObject pressed, Vector2 delta) => Send(pressed, h => h.OnDrag(delta));

    /// <summary>The object of the top-most live hit area at the point: highest panel first, then widget depth, then the newest.</summary>
    public GameObject? Raycast(Vector2 point)
    {
        BoxCollider? best = null;
        HitOrder bestOrder = default;
        foreach (BoxCollider c in colliders)
        {
            if (!c.isActiveAndEnabled || !c.worldRect.Contains(point))
            {
                continue;
            }

            UIPanel? panel = c.GetComponentInParent<UIPanel>();
            if (panel is not null && panel.TryGetClipRect(out Rect clip) && !clip.Contains(point))
            {
                continue;
            }

            var order = new HitOrder(panel?.renderQueue ?? 0, panel?.depth ?? 0, c.GetComponentInParent<UIWidget>()?.depth ?? 0, c.instanceId);
            if (best is null || order.CompareTo(bestOrder) > 0)
            {
                best = c;
                bestOrder = order;
            }
        }

        return best?.gameObject;
    }

    private void UpdateHover(GameObject? over)
    {
        if (Alive(hoveredObject) == over)
        {
            return;
        }

        if (Alive(hoveredObject) is { } old)
        {
            Send(old, h => h.OnHover(false));
        }

        hoveredObject = over;
        if (over is not null)
        {
            Send(over, h => h.OnHover(true));
        }
    }

    private void Press(GameObject? over, Vector2 pointer)
    {
        pressedObject = over;
        pressStart = pointer;
        lastPointer = pointer;
        pressTime = Time.unscaledTime;
        isDragging = false;
        longPressed = false;
        Select(over);
        if (over is not null)
        {
            Send(over, h => h.OnPress(true));
        }
    }

    private void Hold(Vector2 pointer)
    {
        GameObject? pressed = Alive(pressedObject);
        if (pressed is null)
        {
            return;
        }

        if (!isDragging && Vector2.Distance(pointer, pressStart) > dragThreshold)
        {
            isDragging = true;
            Send(pressed, h => h.OnDragStart());
            Drag(pressed, pointer - pressStart);
        }
        else if (isDragging && pointer != lastPointer)
        {
            Drag(pressed, pointer - lastPointer);
        }
        else if (!isDragging && !longPressed && Time.unscaledTime - pressTime >= longPressSeconds)
        {
            longPressed = true;
            Send(pressed, h => h.OnLongPress());
        }
    }

    private void Release(GameObject? over)
    {
        GameObject? pressed = Alive(pressedObject);
        pressedObject = null;
        if (pressed is null)
        {
            return;
        }

        Send(pressed, h => h.OnPress(false));
        if (isDragging)
        {
            Send(pressed, h => h.OnDragEnd());
        }
        else if (!longPressed && over == pressed)
        {
            // Said in the log so a run can be followed afterwards: what the player tapped, in order.
            Log.Info($"[Info] tapped {pressed.name}");
            Send(pressed, h => h.OnClick());
        }

        isDragging = false;
    }

    /// <summary>Gives keyboard focus to the object (or takes it away with null).</summary>
    public void Select(GameObject? target)
    {
        GameObject? old = Alive(selectedObject);
        if (old == target)
        {
            return;
        }

        selectedObject = target;
        if (old is not null)
        {
            Send(old, h => h.OnSelect(false));
        }

        if (target is not null)
        {
            Send(target, h => h.OnSelect(true));
        }
    }

    private static GameObject? Alive(GameObject? go) => go is not null && !go.isDestroyed ? go : null;

    /// <summary>Sends an event to every live handler on the object (those on it when the event starts).</summary>
    internal static void Send(GameObject target, Action<IUIEventHandler> send)
    {
        // Most objects have one handler: it is called straight away, without gathering them in a new array.
        IReadOnlyList<Component> components = target.Components;
        IUIEventHandler? only = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IUIEventHandler h && !components[i].isDestroyed)
            {
                if (only is not null)
                {
                    foreach (IUIEventHandler handler in target.GetComponents<IUIEventHandler>())
                    {
                        Deliver(target, send, handler);
                    }

                    return;
                }

                only = h;
            }
        }

        if (only is not null)
        {
            Deliver(target, send, only);
        }
    }

    private static void Deliver(GameObject target, Action<IUIEventHandler> send, IUIEventHandler handler)
    {
        if (handler is Behaviour { isActiveAndEnabled: false })
        {
            return;
        }

        try
        {
            send(handler);
        }
        catch (Exception e)
        {
            Log.Error($"[Error] UI event on {target.name} failed: {e}");
        }
    }

    private readonly record struct HitOrder(int queue, int panelDepth, int widgetDepth, long created) : IComparable<HitOrder>
    {
        public int CompareTo(HitOrder o)
        {
            int c = queue.CompareTo(o.queue);
            c = c != 0 ? c : panelDepth.CompareTo(o.panelDepth);
            c = c != 0 ? c : widgetDepth.CompareTo(o.widgetDepth);
            return c != 0 ? c : created.CompareTo(o.created);
        }
    }
}
