namespace Mobbit.Engine.Input;

/// <summary>Gives the input of the coming frame; the window reads devices, tests script it.</summary>
public interface IInputSource
{
    InputState Poll();
}
