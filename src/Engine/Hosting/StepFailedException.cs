namespace Mobbit.Engine.Hosting;

/// <summary>A scripted step the game did not let happen: a tap on something hidden or covered, a wait that ran out.</summary>
public sealed class StepFailedException : Exception
{
    public StepFailedException(string message)
        : base(message)
    {
    }
}
