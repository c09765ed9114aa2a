using System.Numerics;

namespace Mobbit.Engine.Input;

/// <summary>
/// What the input devices report for one frame. The pointer is in virtual-screen pixels
/// (1280×720, origin top left, y down); the mouse acts as one finger.
/// </summary>
public sealed class InputState
{
    public HashSet<KeyCode> keysHeld { get; } = new();

    public Vector2 pointerPosition { get; set; }

    public bool pointerHeld { get; set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float wheel { get; set; }

    /// <summary>Characters typed this frame, in order.</summary>
    public string typed { get; set; } = string.Empty;

    /// <summary>Text offered by a paste this frame (Ctrl+V), or null.</summary>
    public string? pasted { get; set; }
}
