/*
 * Holds animation state names as compile-time constants, each equal to its own identifier. A name
 * is an action followed by a facing, and every action comes in the same three facings: back,
 * forward and right. Being constants, the values are copied into the code that uses them, so
 * assemblies that refer to them must be rebuilt after a change.
 */
namespace Mobbit.Shell;

/// <summary>The animation states of the hero and NPC actors; left-facing ones reuse the right-facing states mirrored.</summary>
public static class SAnimatorName
{
    public const string idle_back = "idle_back";
    public const string idle_forward = "idle_forward";
    public const string idle_right = "idle_right";
    public const string walk_back = "walk_back";
    public const string walk_forward = "walk_forward";
    public const string walk_right = "walk_right";
    public const string run_back = "run_back";
    public const string run_forward = "run_forward";
    public const string run_right = "run_right";
    /// <summary>
    /// Riding puts the action before "idle", so prefixing "idle_" as for standing gives no valid
    /// name here.
    /// </summary>
    public const string bicycle_idle_back = "bicycle_idle_back";
    public const string bicycle_idle_forward = "bicycle_idle_forward";
    public const string bicycle_idle_right = "bicycle_idle_right";
    /// <summary>
    /// The moving ride has no verb: "bicycle_" plus the facing.
    /// </summary>
    public const string bicycle_back = "bicycle_back";
    public const string bicycle_forward = "bicycle_forward";
    public const string bicycle_right = "bicycle_right";
    public const string fishing_back = "fishing_back";
    public const string fishing_forward = "fishing_forward";
    public const string fishing_right = "fishing_right";
    public const string fishing_finish_back = "fishing_finish_back";
    public const string fishing_finish_forward = "fishing_finish_forward";
    public const string fishing_finish_right = "fishing_finish_right";
    public const string swim_back = "swim_back";
    public const string swim_forward = "swim_forward";
    public const string swim_right = "swim_right";
    /// <summary>
    /// Follows the bicycle pattern: "swim_idle_" at rest, "swim_" in motion.
    /// </summary>
    public const string swim_idle_back = "swim_idle_back";
    public const string swim_idle_forward = "swim_idle_forward";
    public const string swim_idle_right = "swim_idle_right";
}
