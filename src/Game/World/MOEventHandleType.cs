namespace Mobbit.World;

/// <summary>When a map object's rule runs.</summary>
public enum MOEventHandleType
{
    /// <summary>The player ends a step on the object while it can be walked over.</summary>
    Trigger = 0,

    /// <summary>Another object posts the rule's key.</summary>
    Responser = 1,

    /// <summary>The player presses A facing the object.</summary>
    Ask = 2,

    /// <summary>After every step of the player or of a moving object.</summary>
    CheckState = 3,
}
