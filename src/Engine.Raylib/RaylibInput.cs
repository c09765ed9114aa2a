using System.Text;
using Mobbit.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Reads the window's keyboard, mouse and typing for one frame. The mouse is the pointer, mapped
/// through the letterbox into virtual-screen pixels.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private static readonly KeyValuePair<KeyCode, KeyboardKey>[] Keys = RaylibKeys.Map.ToArray();
    private readonly Func<Letterbox> letterbox;
    private readonly StringBuilder typed = new();
    private readonly InputState state = new();

    /// <param name="letterbox">Where the virtual screen currently sits in the window.</param>
    public RaylibInput(Func<Letterbox> letterbox)
    {
        this.letterbox = letterbox;
    }

    public InputState Poll()
    {
        state.pointerPosition = letterbox().ToVirtual(Rl.GetMousePosition());
        state.pointerHeld = Rl.IsMouseButtonDown(MouseButton.Left);
        state.wheel = Rl.GetMouseWheelMove();
        state.typed = ReadTyped();
        state.pasted = null;
        state.keysHeld.Clear();
        foreach (var (key, windowKey) in Keys)
        {
            if (Rl.IsKeyDown(windowKey))
            {
                state.keysHeld.Add(key);
            }
        }

        // A key pressed and let go between two frames is held for this one, so the game sees the tap.
        for (KeyboardKey pressed = (KeyboardKey)Rl.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Rl.GetKeyPressed())
        {
            if (RaylibKeys.Reverse.TryGetValue(pressed, out KeyCode key))
            {
                state.keysHeld.Add(key);
            }
        }

        bool control = state.keysHeld.Contains(KeyCode.LeftControl) || state.keysHeld.Contains(KeyCode.RightControl);
        if (control && Rl.IsKeyPressed(KeyboardKey.V))
        {
            state.pasted = Rl.GetClipboardText_() ?? string.Empty;
        }

        return state;
    }

    private string ReadTyped()
    {
        typed.Clear();
        for (int c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
        {
            if (c > 0 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
            {
                typed.Append(char.ConvertFromUtf32(c));
            }
        }

        return typed.ToString();
    }
}
