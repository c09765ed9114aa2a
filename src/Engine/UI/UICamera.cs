using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// The UI's pointer, for the UI and for the world beneath it. The world asks <see cref="isOverUI"/>
/// before it reacts to the pointer, so a tap a panel takes never reaches the map.
/// </summary>
public static class UICamera
{
    /// <summary>The current world's event system, made on first use (a world reset starts a fresh one).</summary>
    public static UIEventSystem system
    {
        get
        {
            UIEventSystem? s = World.GetSystem<UIEventSystem>();
            if (s is null)
            {
                s = new UIEventSystem();
                World.AddSystem(s);
            }

            return s;
        }
    }

    /// <summary>
    /// True when the UI took the pointer this frame: it is over a live hit area, or a press that began
    /// on one is held or is being let go. The world ignores the pointer then.
    /// </summary>
    public static bool isOverUI => Processed().pointerTaken;

    public static GameObject? hoveredObject => Processed().hoveredObject;

    /// <summary>The object keyboard input goes to (a selected text field), or null.</summary>
    public static GameObject? selectedObject => Processed().selectedObject;

    /// <summary>Pixels the pointer must move while pressed before a press becomes a drag.</summary>
    public static float dragThreshold
    {
        get => system.dragThreshold;
        set => system.dragThreshold = value;
    }

    public static GameObject? Raycast(Vector2 point) => system.Raycast(point);

    /// <summary>Runs this frame's pointer handling if nothing has yet.</summary>
    public static void Process() => system.Process();

    private static UIEventSystem Processed()
    {
        UIEventSystem s = system;
        s.Process();
        return s;
    }
}
