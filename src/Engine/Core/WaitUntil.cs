namespace Mobbit.Engine.Core;

/// <summary>Waits until the condition is true, testing it once per frame from the next frame on.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> condition;

    public WaitUntil(Func<bool> condition)
    {
        this.condition = condition;
    }

    internal override bool KeepWaiting() => !condition();
}
