namespace Mobbit.Engine.Core;

/// <summary>Waits while the condition is true, testing it once per frame from the next frame on.</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> condition;

    public WaitWhile(Func<bool> condition)
    {
        this.condition = condition;
    }

    internal override bool KeepWaiting() => condition();
}
