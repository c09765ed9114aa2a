using System.Numerics;

namespace Mobbit.Engine.Input;

/// <summary>The input of the current frame, with edges (down and up) worked out against the last frame.</summary>
public static class Input
{
    private static readonly HashSet<KeyCode> Held = new();
    private static readonly HashSet<KeyCode> Previous = new();
    private static bool pointerHeld;
    private static bool pointerWasHeld;

    public static Vector2 mousePosition { get; private set; }

    public static float mouseScrollDelta { get; private set; }

    public static string inputString { get; private set; } = string.Empty;

    public static string? pastedText { get; private set; }

    /// <summary>True while at least one key or the pointer is held, or typing happened this frame.</summary>
    public static bool anyKey => Held.Count > 0 || pointerHeld;

    public static bool GetKey(KeyCode key) => Held.Contains(key);

    public static bool GetKeyDown(KeyCode key) => Held.Contains(key) && !Previous.Contains(key);

    public static bool GetKeyUp(KeyCode key) => !Held.Contains(key) && Previous.Contains(key);

    /// <summary>Button 0 is the pointer (the left mouse button or a finger).</summary>
    public static bool GetMouseButton(int button) => button == 0 && pointerHeld;

    public static bool GetMouseButtonDown(int button) => button == 0 && pointerHeld && !pointerWasHeld;

    public static bool GetMouseButtonUp(int button) => button == 0 && !pointerHeld && pointerWasHeld;

    /// <summary>Takes the devices' state for a new frame.</summary>
    public static void BeginFrame(InputState state)
    {
        Previous.Clear();
        Previous.UnionWith(Held);
        Held.Clear();
        Held.UnionWith(state.keysHeld);
        pointerWasHeld = pointerHeld;
        pointerHeld = state.pointerHeld;
        mousePosition = state.pointerPosition;
        mouseScrollDelta = state.wheel;
        inputString = state.typed;
        pastedText = state.pasted;
    }

    public static void Reset()
    {
        Held.Clear();
        Previous.Clear();
        pointerHeld = false;
        pointerWasHeld = false;
        mousePosition = Vector2.Zero;
        mouseScrollDelta = 0f;
        inputString = string.Empty;
        pastedText = null;
    }
}
