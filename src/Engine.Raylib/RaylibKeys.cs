/*
 * Pairs each game key with one window key in a table built once, then inverts it for lookups the
 * other way. RaylibInput goes through Map on each poll to ask which keys are down, and uses
 * Reverse to turn queued presses back into game keys.
 */
using Mobbit.Engine.Input;
using Raylib_cs;

namespace Mobbit.Engine.Raylib;

/// <summary>The window's key for each key the game reads.</summary>
public static class RaylibKeys
{
    /// <summary>
    /// Must stay declared before Reverse: static initialisers run in textual order, so Reverse
    /// would otherwise read null and the class would fail to initialise.
    /// </summary>
    public static IReadOnlyDictionary<KeyCode, KeyboardKey> Map { get; } = Build();

    /// <summary>The game's key for each window key it reads.</summary>
    public static IReadOnlyDictionary<KeyboardKey, KeyCode> Reverse { get; } = Map.ToDictionary(p => p.Value, p => p.Key);

    private static Dictionary<KeyCode, KeyboardKey> Build()
    {
        // Each window key may appear only once, as ToDictionary throws on a duplicate when Reverse
        // is built. A repeated game key would silently replace the earlier entry.
        var map = new Dictionary<KeyCode, KeyboardKey>
        {
            [KeyCode.Space] = KeyboardKey.Space,
            [KeyCode.Return] = KeyboardKey.Enter,
            [KeyCode.Escape] = KeyboardKey.Escape,
            [KeyCode.Backspace] = KeyboardKey.Backspace,
            [KeyCode.Tab] = KeyboardKey.Tab,
            [KeyCode.Delete] = KeyboardKey.Delete,
            [KeyCode.Home] = KeyboardKey.Home,
            [KeyCode.End] = KeyboardKey.End,
            [KeyCode.UpArrow] = KeyboardKey.Up,
            [KeyCode.DownArrow] = KeyboardKey.Down,
            [KeyCode.LeftArrow] = KeyboardKey.Left,
            [KeyCode.RightArrow] = KeyboardKey.Right,
            [KeyCode.LeftShift] = KeyboardKey.LeftShift,
            [KeyCode.RightShift] = KeyboardKey.RightShift,
            [KeyCode.LeftControl] = KeyboardKey.LeftControl,
            [KeyCode.RightControl] = KeyboardKey.RightControl,
            [KeyCode.Equals] = KeyboardKey.Equal,
            [KeyCode.Minus] = KeyboardKey.Minus,
            [KeyCode.KeypadPlus] = KeyboardKey.KpAdd,
            [KeyCode.KeypadMinus] = KeyboardKey.KpSubtract,
            [KeyCode.PageUp] = KeyboardKey.PageUp,
            [KeyCode.PageDown] = KeyboardKey.PageDown,
        };

        // Letters, digits and function keys run in the same order in both enums.
        for (int i = 0; i < 26; i++)
        {
            map[KeyCode.A + i] = KeyboardKey.A + i;
        }

        for (int i = 0; i < 10; i++)
        {
            // With i = 7, Alpha7 pairs with Seven. The keypad's digits are separate window keys
            // and get no entry here.
            map[KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
        }

        for (int i = 0; i < 12; i++)
        {
            // The offset starts at zero, so i = 11 gives F12.
            map[KeyCode.F1 + i] = KeyboardKey.F1 + i;
        }

        return map;
    }
}
