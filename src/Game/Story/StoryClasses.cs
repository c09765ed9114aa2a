/*
 * Maps each step's class name to a factory, so that a step can be created from its name without
 * reflection.
 */
using Mobbit.Missions;

namespace Mobbit.Story;

/// <summary>The story's step classes by name, each made without arguments.</summary>
public static class StoryClasses
{
    /// <summary>
    /// Each call builds a new dictionary, and each factory call a new step, so actors kept in one
    /// step's fields do not leak into another. The keys come from nameof: renaming a class changes
    /// its key too, and any text holding the old name no longer matches. A new step needs its own
    /// entry; a repeated key would silently replace the earlier one.
    /// </summary>
    public static Dictionary<string, Func<Mission>> All() => new()
    {
        [nameof(Mission_M_1_1)] = () => new Mission_M_1_1(),
        [nameof(Mission_M_1_2)] = () => new Mission_M_1_2(),
        [nameof(Mission_M_2_1)] = () => new Mission_M_2_1(),
        [nameof(Mission_M_2_2)] = () => new Mission_M_2_2(),
        [nameof(Mission_M_3_1)] = () => new Mission_M_3_1(),
        [nameof(Mission_M_3_1_Insert)] = () => new Mission_M_3_1_Insert(),
        [nameof(Mission_M_3_2)] = () => new Mission_M_3_2(),
        [nameof(Mission_M_4_1)] = () => new Mission_M_4_1(),
        [nameof(Mission_M_4_2)] = () => new Mission_M_4_2(),
        [nameof(Mission_M_5_1)] = () => new Mission_M_5_1(),
        [nameof(Mission_M_5_2)] = () => new Mission_M_5_2(),
        [nameof(Mission_M_6_1)] = () => new Mission_M_6_1(),
        [nameof(Mission_M_6_2)] = () => new Mission_M_6_2(),
        [nameof(Mission_M_6_3)] = () => new Mission_M_6_3(),
        [nameof(Mission_M_7_1)] = () => new Mission_M_7_1(),
        [nameof(Mission_M_7_2)] = () => new Mission_M_7_2(),
        [nameof(Mission_M_8_1)] = () => new Mission_M_8_1(),
        [nameof(Mission_M_8_2)] = () => new Mission_M_8_2(),
        [nameof(Mission_M_9_1)] = () => new Mission_M_9_1(),
        [nameof(Mission_M_9_2)] = () => new Mission_M_9_2(),
    };
}
