namespace Mobbit.Engine.Input;

/// <summary>Gives the input of the coming frame; the window reads devices, tests script it.</summary>
public interface IInputSource
{
    /// <summary>The coming frame's state; a source may hand back the same object, refilled, each frame.</summary>
    InputState Poll();
}
