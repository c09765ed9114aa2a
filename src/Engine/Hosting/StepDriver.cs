using System.Diagnostics;
using System.Numerics;
using System.Text;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Hosting;

/// <summary>
/// Plays the game as a player would, through the scripted pointer and keys only: tap a widget by its
/// name or path at its on-screen centre (so hit testing, covering panels, switched-off buttons and hidden
/// controls all count), press and hold keys, type, and run until something shows. A step the game does
/// not allow fails with a <see cref="StepFailedException"/> that says why and lists the steps so far.
/// Works on the headless host and, given its frame and screenshot calls, on a window.
/// </summary>
public sealed class StepDriver
{
    /// <summary>How many of the last steps a failure lists.</summary>
    private const int TrailShown = 12;

    private readonly ScriptedInput input;
    private readonly Action frame;
    private readonly Func<string, bool>? screenshot;
    private readonly List<string> steps = new();

    /// <summary>Drives the headless host.</summary>
    public StepDriver(HeadlessHost host)
        : this(host.input, () => host.Step())
    {
    }

    /// <summary>Drives any host: <paramref name="frame"/> runs one frame, <paramref name="screenshot"/> saves a named picture of it.</summary>
    public StepDriver(ScriptedInput input, Action frame, Func<string, bool>? screenshot = null)
    {
        this.input = input;
        this.frame = frame;
        this.screenshot = screenshot;
    }

    /// <summary>Notes a step of the scenario, so a failure after it says where the player was.</summary>
    public StepDriver Step(string description)
    {
        steps.Add(description);
        return this;
    }

    /// <summary>Runs frames until that much game time has passed.</summary>
    public StepDriver Wait(float seconds)
    {
        double end = Time.unscaledTimeAsDouble + seconds;
        while (Time.unscaledTimeAsDouble < end)
        {
            frame();
        }

        return this;
    }

    /// <summary>Moves the pointer to the widget's centre, presses and lets go, a frame each; fails when the widget cannot be tapped there.</summary>
    public StepDriver Tap(string target)
    {
        steps.Add("tap " + target);
        Vector2 at = ReachablePoint(target);
        GameObject wanted = Find(target, out _)!;
        input.MovePointer(at);
        frame();
        input.PointerDown(at);
        frame();
        GameObject? pressed = UICamera.system.pressedObject;
        input.PointerUp();
        frame();
        if (pressed is null || !TakesTapFor(pressed, wanted))
        {
            throw Failure($"the tap on {PathOf(wanted)} landed on {(pressed is null ? "nothing" : PathOf(pressed))}, which came over it as the finger went down");
        }

        return this;
    }

    /// <summary>Puts the finger down on the widget's centre, keeps it there for that much game time, then lifts it.</summary>
    public StepDriver PressAndHold(string target, float seconds)
    {
        steps.Add($"press and hold {target} for {seconds} s");
        Vector2 at = ReachablePoint(target);
        input.MovePointer(at);
        frame();
        input.PointerDown(at);
        Wait(seconds);
        input.PointerUp();
        frame();
        return this;
    }

    /// <summary>Runs frames until the widget can be tapped; fails with the last reason it could not.</summary>
    public StepDriver UntilTappable(string target, float timeoutSeconds = 10f)
    {
        string? why = null;
        return Until($"{target} to be tappable", () =>
        {
            TapPoint(target, out why);
            return why is null;
        }, timeoutSeconds, () => why);
    }

    /// <summary>Runs frames until the widget can be tapped, as <see cref="UntilTappable"/> does, then taps it.</summary>
    public StepDriver TapWhenTappable(string target, float timeoutSeconds = 10f) =>
        UntilTappable(target, timeoutSeconds).Tap(target);

    /// <summary>True when a tap on the widget's centre would reach it now.</summary>
    public bool CanTap(string target)
    {
        TapPoint(target, out string? why);
        return why is null;
    }

    /// <summary>
    /// Presses on the widget's centre, drags the finger by <paramref name="by"/> pixels (x right, y down)
    /// over a few frames, holds it there for that much game time and lets go; fails when the press cannot land.
    /// </summary>
    public StepDriver Drag(string target, Vector2 by, float holdSeconds)
    {
        steps.Add($"drag {target} by ({by.X}, {by.Y}) for {holdSeconds} s");
        return PressAndMove(ReachablePoint(target), by).Wait(holdSeconds).Release();
    }

    /// <summary>Presses a key for one frame and lets it go.</summary>
    public StepDriver Press(KeyCode key)
    {
        steps.Add("press " + key);
        input.TapKey(key);
        frame();
        frame();
        return this;
    }

    /// <summary>Holds a key down for that much game time, then lets it go.</summary>
    public StepDriver Hold(KeyCode key, float seconds)
    {
        steps.Add($"hold {key} for {seconds} s");
        input.PressKey(key);
        Wait(seconds);
        input.ReleaseKey(key);
        frame();
        return this;
    }

    /// <summary>Holds a key down until the condition holds, then lets it go; fails after the time-out (game seconds), naming what it waited for.</summary>
    public StepDriver HoldUntil(KeyCode key, string what, Func<bool> condition, float timeoutSeconds = 10f)
    {
        steps.Add($"hold {key} until {what}");
        input.PressKey(key);
        try
        {
            return Until(what, condition, timeoutSeconds, null);
        }
        finally
        {
            input.ReleaseKey(key);
            frame();
        }
    }

    /// <summary>Presses where the pointer is now, moves it by <paramref name="by"/> over a few frames and keeps it held; <see cref="Release"/> lets go.</summary>
    public StepDriver PressAndMove(Vector2 at, Vector2 by)
    {
        steps.Add($"press at ({at.X}, {at.Y}) and move by ({by.X}, {by.Y})");
        input.MovePointer(at);
        frame();
        input.PointerDown(at);
        frame();
        for (int i = 1; i <= 4; i++)
        {
            input.MovePointer(at + (by * i / 4));
            frame();
        }

        return this;
    }

    /// <summary>Lets the pointer go.</summary>
    public StepDriver Release()
    {
        steps.Add("let go");
        input.PointerUp();
        frame();
        return this;
    }

    /// <summary>Types the text in one frame, as the keyboard delivers it.</summary>
    public StepDriver Type(string text)
    {
        steps.Add($"type \"{text}\"");
        input.Type(text);
        frame();
        return this;
    }

    /// <summary>Runs frames until the condition holds; fails after the time-out (game seconds), naming what it waited for.</summary>
    public StepDriver Until(string what, Func<bool> condition, float timeoutSeconds = 10f) =>
        Until(what, condition, timeoutSeconds, null);

    /// <summary>Fails, naming what was expected, unless it holds.</summary>
    public StepDriver Assert(string what, bool holds)
    {
        steps.Add("check " + what);
        if (!holds)
        {
            throw Failure("expected " + what);
        }

        return this;
    }

    /// <summary>Saves a picture of the screen under that name (in a window; headless there is none to take).</summary>
    public StepDriver Screenshot(string name)
    {
        steps.Add("screenshot " + name);
        if (screenshot is not null && !screenshot(name))
        {
            throw Failure("the screenshot " + name + " could not be saved");
        }

        return this;
    }

    /// <summary>
    /// Presses on one widget, moves the finger over a few frames onto another and lets go there, as a
    /// player drags; fails when either cannot be reached at its centre.
    /// </summary>
    public StepDriver DragOnto(string from, string onto)
    {
        steps.Add($"drag {from} onto {onto}");
        Vector2 start = ReachablePoint(from);
        input.MovePointer(start);
        frame();
        input.PointerDown(start);
        frame();
        Vector2 end = TapPoint(onto, out string? why);
        if (why is not null)
        {
            input.PointerUp();
            frame();
            throw Failure(why);
        }

        const int moves = 6;
        for (int i = 1; i <= moves; i++)
        {
            input.MovePointer(Vector2.Lerp(start, end, i / (float)moves));
            frame();
        }

        input.PointerUp();
        frame();
        return this;
    }

    /// <summary>
    /// The object a step names: by its name, or by a path of names of objects above it and its own
    /// ("pnl_confirmation/btnAccept": a btnAccept somewhere under pnl_confirmation). A shown object is
    /// preferred to a hidden one; two shown ones make the name ambiguous.
    /// </summary>
    public static GameObject? Find(string target, out string? why)
    {
        string[] path = target.Split('/');
        var found = new List<GameObject>();
        foreach (Scene scene in new[] { World.ActiveScene, World.PersistentScene })
        {
            foreach (GameObject root in scene.GetRootGameObjects())
            {
                Collect(root.transform, path, found);
            }
        }

        var shown = found.Where(go => go.activeInHierarchy).ToList();
        why = null;
        if (shown.Count > 1)
        {
            why = $"{target} is ambiguous: {string.Join(", ", shown.Select(PathOf))}";
            return null;
        }

        GameObject? match = shown.Count == 1 ? shown[0] : found.FirstOrDefault();
        if (match is null)
        {
            why = $"there is no {target}";
        }

        return match;
    }

    /// <summary>The object's names from its root down, as a step would write them.</summary>
    public static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (Transform? t = go.transform; t is not null; t = t.parent)
        {
            names.Add(t.gameObject.name);
        }

        names.Reverse();
        return string.Join("/", names);
    }

    private static void Collect(Transform t, string[] path, List<GameObject> found)
    {
        if (t.gameObject.isPendingDestroy)
        {
            return;
        }

        if (EndsWith(t, path))
        {
            found.Add(t.gameObject);
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), path, found);
        }
    }

    /// <summary>True when the object has the path's last name and the names before it, in order, on its way up (not necessarily next to each other).</summary>
    private static bool EndsWith(Transform t, string[] path)
    {
        if (t.gameObject.name != path[^1])
        {
            return false;
        }

        int i = path.Length - 2;
        for (Transform? up = t.parent; up is not null && i >= 0; up = up.parent)
        {
            if (up.gameObject.name == path[i])
            {
                i--;
            }
        }

        return i < 0;
    }

    /// <summary>Where a tap on the widget goes; fails, saying why, when the player could not tap it.</summary>
    private Vector2 ReachablePoint(string target)
    {
        Vector2 at = TapPoint(target, out string? why);
        return why is null ? at : throw Failure(why);
    }

    /// <summary>Where a tap on the widget goes, or (in <paramref name="why"/>) why the player could not tap it.</summary>
    private static Vector2 TapPoint(string target, out string? why)
    {
        GameObject? go = Find(target, out why);
        if (go is null)
        {
            return default;
        }

        string name = PathOf(go);
        if (!go.activeInHierarchy)
        {
            why = $"{name} is hidden: {PathOf(HiddenBy(go))} is switched off";
            return default;
        }

        BoxCollider? box = go.GetComponent<BoxCollider>();
        if (box is not null && !box.isActiveAndEnabled)
        {
            why = $"{name} does not take taps: its hit area is switched off";
            return default;
        }

        UIWidget? widget = go.GetComponent<UIWidget>();
        if (box is null && widget is null)
        {
            why = $"{name} has nothing to tap: no widget and no hit area";
            return default;
        }

        Vector2 at = box?.worldRect.center ?? widget!.worldRect.center;
        if (!UIRoot.screenRect.Contains(at))
        {
            why = $"{name} is off the screen (its centre is at {at.X:0}, {at.Y:0})";
            return at;
        }

        GameObject? hit = UICamera.Raycast(at);
        if (hit is null)
        {
            why = $"{name} takes no tap at its centre ({at.X:0}, {at.Y:0}): nothing there has a hit area";
        }
        else if (!TakesTapFor(hit, go))
        {
            UIPanel? panel = hit.GetComponentInParent<UIPanel>();
            why = $"{name} is covered by {PathOf(hit)}" + (panel is null ? string.Empty : $" (panel depth {panel.depth})");
        }

        return at;
    }

    /// <summary>The highest switched-off object on the way up from the object.</summary>
    private static GameObject HiddenBy(GameObject go)
    {
        GameObject off = go;
        for (Transform? t = go.transform; t is not null; t = t.parent)
        {
            if (!t.gameObject.activeSelf)
            {
                off = t.gameObject;
            }
        }

        return off;
    }

    /// <summary>
    /// True when a tap that lands on <paramref name="hit"/> is a tap on <paramref name="go"/>: a widget
    /// with its own hit area takes only taps on that area (taps are not passed up or down, so a part of it
    /// or a box around it that comes first takes the tap away); one without takes the taps of the nearest
    /// hit area it lies on, or of a hit area inside it.
    /// </summary>
    private static bool TakesTapFor(GameObject hit, GameObject go)
    {
        if (hit == go)
        {
            return true;
        }

        if (HasLiveHitArea(go))
        {
            return false;
        }

        return IsAbove(go, hit) || (IsAbove(hit, go) && NearestHitAreaAbove(go) == hit);
    }

    private static GameObject? NearestHitAreaAbove(GameObject go)
    {
        for (Transform? t = go.transform.parent; t is not null; t = t.parent)
        {
            if (HasLiveHitArea(t.gameObject))
            {
                return t.gameObject;
            }
        }

        return null;
    }

    private static bool HasLiveHitArea(GameObject go) => go.GetComponent<BoxCollider>() is { isActiveAndEnabled: true };

    private static bool IsAbove(GameObject upper, GameObject lower)
    {
        for (Transform? t = lower.transform.parent; t is not null; t = t.parent)
        {
            if (t.gameObject == upper)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Runs frames until the condition holds. It fails once the time-out has passed in game time and in
    /// real time: some work ends off the game's thread on the real clock (the start-up's first file
    /// comes through a web request), and a headless game runs far faster than that clock.
    /// </summary>
    private StepDriver Until(string what, Func<bool> condition, float timeoutSeconds, Func<string?>? reason)
    {
        steps.Add("until " + what);
        double end = Time.unscaledTimeAsDouble + timeoutSeconds;
        var real = Stopwatch.StartNew();

        // Game time also counts as up after that many frames, in case the host's clock stands still.
        int frameLimit = (int)MathF.Ceiling(timeoutSeconds * 1000f);
        for (int frames = 0; !condition(); frames++)
        {
            bool gameTimeUp = Time.unscaledTimeAsDouble >= end || frames >= frameLimit;
            if (gameTimeUp && real.Elapsed.TotalSeconds >= timeoutSeconds)
            {
                string? last = reason?.Invoke();
                throw Failure($"waited {timeoutSeconds:0.##} s for {what}" + (last is null ? string.Empty : ": " + last));
            }

            frame();
            if (gameTimeUp)
            {
                Thread.Sleep(1);
            }
        }

        return this;
    }

    private StepFailedException Failure(string why)
    {
        var text = new StringBuilder(why);
        text.Append("\nsteps so far:");
        foreach (string s in steps.Skip(Math.Max(0, steps.Count - TrailShown)))
        {
            text.Append("\n  ").Append(s);
        }

        return new StepFailedException(text.ToString());
    }
}
