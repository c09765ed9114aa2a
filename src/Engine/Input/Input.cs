using System.Numerics;

using Mobbit.Engine.Core;

namespace Mobbit.Engine.Input;

/// <summary>The input of the current frame, with edges (down and up) worked out against the last frame.</summary>
public static class Input
{
    public static Vector2 mousePosition => S.mousePosition;

    public static float mouseScrollDelta => S.mouseScrollDelta;

    public static string inputString => S.inputString;

    public static string? pastedText => S.pastedText;

    /// <summary>True while at least one key or the pointer is held, or typing happened this frame.</summary>
    public static bool anyKey => S.held.Count > 0 || S.pointerHeld;

    public static bool GetKey(KeyCode key) => S.held.Contains(key);

    public static bool GetKeyDown(KeyCode key) => S.held.Contains(key) && !S.previous.Contains(key);

    /// <summary>Button 0 is the pointer (the left mouse button or a finger).</summary>
    public static bool GetMouseButton(int button) => button == 0 && S.pointerHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && S.pointerHeld && !S.pointerWasHeld;

    public static bool GetMouseButtonUp(int button) => button == 0 && !S.pointerHeld && S.pointerWasHeld;

    [SurvivesReset("a copy of the registry's entry, used only while the registry has not changed")]
    private static Services.Entry? held;

    private static State S => Services.GetOrAdd<State>(ref held);

    /// <summary>Takes the devices' state for a new frame.</summary>
    public static void BeginFrame(InputState state)
    {
        State s = S;

        // Last frame's held keys become the previous ones by swapping the sets rather than copying them;
        // most frames hold no key, so the copy from the device is skipped when there is nothing to copy.
        (s.previous, s.held) = (s.held, s.previous);
        s.held.Clear();
        if (state.keysHeld.Count > 0)
        {
            s.held.UnionWith(state.keysHeld);
        }

        s.pointerWasHeld = s.pointerHeld;
        s.pointerHeld = state.pointerHeld;
        s.mousePosition = state.pointerPosition;
        s.mouseScrollDelta = state.wheel;
        s.inputString = state.typed;
        s.pastedText = state.pasted;
    }

    /// <summary>Nothing held, nothing typed (a new game loop).</summary>
    public static void Reset() => Services.Set<State>(null);

    private sealed class State
    {
        public HashSet<KeyCode> held = new();
        public HashSet<KeyCode> previous = new();
        public bool pointerHeld;
        public bool pointerWasHeld;
        public Vector2 mousePosition;
        public float mouseScrollDelta;
        public string inputString = string.Empty;
        public string? pastedText;
    }
}
