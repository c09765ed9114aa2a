using System.Numerics;

namespace Mobbit.Engine.Input;

/// <summary>Input that tests write: keys and pointer held until released, text and wheel for one frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly InputState state = new();
    private readonly InputState frame = new();
    private readonly HashSet<KeyCode> releaseAfterFrame = new();
    private bool releasePointerAfterFrame;

    public void PressKey(KeyCode key) => state.keysHeld.Add(key);

    public void ReleaseKey(KeyCode key) => state.keysHeld.Remove(key);

    /// <summary>Holds the key for exactly one frame.</summary>
    public void TapKey(KeyCode key)
    {
        state.keysHeld.Add(key);
        releaseAfterFrame.Add(key);
    }

    public void MovePointer(Vector2 position) => state.pointerPosition = position;

    public void PointerDown(Vector2 position)
    {
        state.pointerPosition = position;
        state.pointerHeld = true;
    }

    public void PointerUp() => state.pointerHeld = false;

    /// <summary>Presses the pointer at the position for one frame; it is up again on the next.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        releasePointerAfterFrame = true;
    }

    public void Type(string text) => state.typed += text;

    public void Paste(string text) => state.pasted = text;

    public void Scroll(float amount) => state.wheel += amount;

    public InputState Poll()
    {
        frame.pointerPosition = state.pointerPosition;
        frame.pointerHeld = state.pointerHeld;
        frame.wheel = state.wheel;
        frame.typed = state.typed;
        frame.pasted = state.pasted;
        frame.keysHeld.Clear();

        // Most frames hold no key: skip the set operations (each an enumerator in code compiled ahead of time).
        if (state.keysHeld.Count > 0)
        {
            frame.keysHeld.UnionWith(state.keysHeld);
        }

        state.wheel = 0f;
        state.typed = string.Empty;
        state.pasted = null;
        if (releaseAfterFrame.Count > 0)
        {
            foreach (KeyCode key in releaseAfterFrame)
            {
                state.keysHeld.Remove(key);
            }

            releaseAfterFrame.Clear();
        }
        if (releasePointerAfterFrame)
        {
            state.pointerHeld = false;
            releasePointerAfterFrame = false;
        }

        return frame;
    }
}
