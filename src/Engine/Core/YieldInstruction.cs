namespace Mobbit.Engine.Core;

/// <summary>Something a step routine can yield to wait on; checked once per frame.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called when the routine yields this; notes the start of the wait.</summary>
    internal virtual void Begin()
    {
    }

    /// <summary>True while the routine must stay suspended.</summary>
    internal abstract bool KeepWaiting();
}
