using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>
/// Where every story step is registered: the steps take consecutive ids from 2001 in order of chapter,
/// then step, except that the inserted step after 3-1 is 4000, id 2165 is skipped, chapter 82 is not
/// registered and the closing step is 2187. The story's step classes join <see cref="classes"/>; a step
/// whose class is not there yet is not registered.
/// </summary>
public static class StoryStepIds
{
    public const int FirstId = 2001;
    public const int SkippedId = 2165;
    public const int InsertId = 4000;
    public const int EndId = 2187;
    public const int UnregisteredChapter = 82;

    /// <summary>Steps per chapter, chapters 1 to 95 (chapter 82 has one step that is never registered).</summary>
    private static readonly int[] StepsPerChapter =
    {
        2, 2, 2, 2, 2, 3, 2, 2, 2, 2, 2, 3, 2, 2, 3, 2, 2, 2, 3, 2,
        5, 2, 2, 3, 2, 2, 3, 2, 2, 2, 2, 2, 3, 2, 2, 2, 3, 2, 2, 2,
        3, 3, 2, 2, 3, 2, 4, 2, 4, 2, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2,
        2, 1, 2, 1, 1, 1, 1, 3, 1, 1, 1, 3, 1, 2, 2, 1, 2, 1, 2, 1,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 3, 2, 1, 1, 1,
    };

    /// <summary>
    /// The step classes by name, each made without arguments ("Mission_M_41_2" is a defeat step whose
    /// species, 10029, its maker sets before registration).
    /// </summary>
    [SurvivesReset("the story's step classes, fixed in the program")]
    private static readonly Dictionary<string, Func<Mission>> classes = Story.StoryClasses.All();

    /// <summary>One story step: its id and the name of its class.</summary>
    public readonly record struct Entry(int id, string className, Func<Mission>? make);

    /// <summary>Every story step in registration order, with the maker of its class when it exists.</summary>
    public static IReadOnlyList<Entry> All { get; } = Allocate();

    /// <summary>The story steps whose classes exist, in registration order.</summary>
    public static IEnumerable<Entry> Registered() => All.Where(e => e.make is not null);

    public static int IdOf(string className) => All.FirstOrDefault(e => e.className == className).id;

    private static List<Entry> Allocate()
    {
        var entries = new List<Entry>();
        int next = FirstId;
        for (int chapter = 1; chapter <= StepsPerChapter.Length; chapter++)
        {
            if (chapter == UnregisteredChapter)
            {
                continue;
            }

            for (int step = 1; step <= StepsPerChapter[chapter - 1]; step++)
            {
                if (next == SkippedId)
                {
                    next++;
                }

                entries.Add(Make(next++, $"Mission_M_{chapter}_{step}"));
                if (chapter == 3 && step == 1)
                {
                    entries.Add(Make(InsertId, "Mission_M_3_1_Insert"));
                }
            }
        }

        entries.Add(Make(EndId, "Mission_M_End"));
        return entries;
    }

    private static Entry Make(int id, string className) => new(id, className, classes.GetValueOrDefault(className));
}
