using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using KeyInput = Mobbit.Engine.Input.Input;

namespace Mobbit.Engine.UI;

/// <summary>
/// Plays a screen from the keyboard: the arrow keys move a visible focus between the objects the screen
/// offers (those with a live hit area), Enter taps the focused one as a finger would (nothing happens when
/// something covers it), and Escape runs the screen's back action. The focus shows once an arrow key is
/// pressed and hides when the pointer is used. Of several screens open over each other, only those with
/// something uncovered to offer take the keys: a screen offering nothing, or wholly covered by another, lets them go
/// and hides its frame. While a text field is typed in, the keys are the field's; on a slider, left and right
/// move its thumb a tenth of the way. Page Up and Page Down scroll the screen's page view, when it has one.
/// </summary>
public sealed class UIKeyFocus : Behaviour
{
    /// <summary>What can be focused now, in reading order; the first is focused first.</summary>
    public Func<IReadOnlyList<GameObject>>? targets { get; set; }

    /// <summary>Run when Escape is pressed (close a picker, go back); may be left empty.</summary>
    public Action? onEscape { get; set; }

    /// <summary>The frame drawn around the focused object; it is moved and sized over it.</summary>
    public UIWidget? marker { get; set; }

    /// <summary>How far the frame stands out around the focused object, in pixels.</summary>
    public float markerMargin { get; set; } = 6f;

    public GameObject? focused { get; private set; }

    /// <summary>The view Page Up and Page Down scroll (a long text beside the focused buttons); may be left empty.</summary>
    public UIScrollView? pageScroll { get; set; }

    /// <summary>How far left or right moves a focused slider.</summary>
    public const float SliderStep = 0.1f;

    /// <summary>The centre of an object's hit area on the screen, or null without a live one.</summary>
    public static Rect? HitRect(GameObject go) =>
        go.GetComponent<BoxCollider>() is { isActiveAndEnabled: true } box ? box.worldRect : null;

    /// <summary>The candidate nearest the focused one in the direction (x right, y down), favouring those straight ahead.</summary>
    public static GameObject? Next(GameObject? from, Vector2 direction, IReadOnlyList<GameObject> candidates)
    {
        if (from is null || HitRect(from) is not { } start)
        {
            return candidates.FirstOrDefault(c => HitRect(c) is not null);
        }

        GameObject? best = null;
        float bestScore = float.MaxValue;
        foreach (GameObject c in candidates)
        {
            if (c == from || HitRect(c) is not { } r)
            {
                continue;
            }

            Vector2 d = r.center - start.center;
            float ahead = Vector2.Dot(d, direction);
            if (ahead <= 1f)
            {
                continue;
            }

            float aside = MathF.Abs((d.X * direction.Y) - (d.Y * direction.X));
            float score = ahead + (2f * aside);
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }

        return best ?? from;
    }

    protected internal override void Update()
    {
        IReadOnlyList<GameObject> now = targets?.Invoke() ?? Array.Empty<GameObject>();
        if (focused is not null && (!now.Contains(focused) || HitRect(focused) is null))
        {
            focused = null;
        }

        if (KeyInput.GetMouseButtonDown(0))
        {
            focused = null;
        }

        Vector2? move = KeyInput.GetKeyDown(KeyCode.LeftArrow) ? -Vector2.UnitX
            : KeyInput.GetKeyDown(KeyCode.RightArrow) ? Vector2.UnitX
            : KeyInput.GetKeyDown(KeyCode.UpArrow) ? -Vector2.UnitY
            : KeyInput.GetKeyDown(KeyCode.DownArrow) ? Vector2.UnitY
            : null;
        bool enter = KeyInput.GetKeyDown(KeyCode.Return);
        bool escape = KeyInput.GetKeyDown(KeyCode.Escape);
        int page = pageScroll is null ? 0 : KeyInput.GetKeyDown(KeyCode.PageDown) ? 1 : KeyInput.GetKeyDown(KeyCode.PageUp) ? -1 : 0;

        // Only a screen being played by keys asks whether it is covered: the hit tests are not paid
        // every frame by screens a mouse player uses.
        bool inPlay = focused is not null || move is not null || enter || escape || page != 0;
        if (inPlay && (UICamera.selectedObject?.GetComponent<UIInput>() is not null || now.All(IsCovered)))
        {
            marker?.gameObject.SetActive(false);
            return;
        }

        if (move is { X: not 0f } sideways && focused?.GetComponent<UISlider>() is { } slider)
        {
            slider.value += sideways.X * SliderStep;
        }
        else if (move is { } direction)
        {
            focused = Next(focused, direction, now);
            Reveal(focused);
        }
        else if (enter && focused is not null)
        {
            Tap(focused);
        }
        else if (escape)
        {
            onEscape?.Invoke();
        }
        else if (page != 0)
        {
            pageScroll?.Page(page);
        }

        ShowMarker();
    }

    protected internal override void OnDisable()
    {
        focused = null;
        marker?.gameObject.SetActive(false);
    }

    /// <summary>Scrolls the scroll view the object sits in, if any, until the object's hit area is in sight: a focus on a cell scrolled out would be a frame around nothing.</summary>
    public static void Reveal(GameObject? target)
    {
        if (target is not null && HitRect(target) is { } area && target.transform.parent?.GetComponentInParent<UIScrollView>() is { } view)
        {
            view.ShowArea(area);
        }
    }

    /// <summary>Enter in the field ends the typing and taps the button that confirms what was typed.</summary>
    public static void SubmitWith(UIInput field, GameObject button) =>
        field.onSubmit = _ =>
        {
            UICamera.system.Select(null);
            Tap(button);
        };

    /// <summary>True when a tap on the object would not reach it: no live hit area, or something over it.</summary>
    private static bool IsCovered(GameObject go) => HitRect(go) is not { } rect || UICamera.Raycast(rect.center) != go;

    /// <summary>A tap at the middle of the object's hit area: it reaches the object only when nothing covers it there, and, as a finger's press, selects it (a text field starts taking the typing).</summary>
    public static void Tap(GameObject target)
    {
        if (IsCovered(target))
        {
            return;
        }

        UICamera.system.Select(target);
        UIEventSystem.Send(target, h => h.OnPress(true));
        UIEventSystem.Send(target, h => h.OnPress(false));
        UIEventSystem.Send(target, h => h.OnClick());
    }

    private void ShowMarker()
    {
        if (marker is null)
        {
            return;
        }

        if (focused is null || HitRect(focused) is not { } rect)
        {
            marker.gameObject.SetActive(false);
            return;
        }

        marker.gameObject.SetActive(true);
        marker.pivot = UIPivot.TopLeft;
        marker.transform.position = new Vector3(rect.x - markerMargin, rect.y - markerMargin, 0f);
        marker.SetDimensions((int)(rect.width + (2 * markerMargin)), (int)(rect.height + (2 * markerMargin)));
    }
}
