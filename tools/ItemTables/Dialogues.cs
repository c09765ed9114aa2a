using Mobbit.Missions;

namespace Mobbit.ItemTables;

/// <summary>The dialogues of fishing (6001 to 6005) and of the farm items used away from a plot (6006, 6007), spoken by the hero.</summary>
public static class Dialogues
{
    /// <summary>The hero's name as a speaker (the missions' text "#1#").</summary>
    public const string HeroNameKey = "k860001";

    private static readonly (int id, string en, string zh)[] Lines =
    {
        (6001, "There is no water to fish in here. Stand at a fishing spot, facing the water.", "这里没有可以钓鱼的水。站在钓鱼点上，面朝水面吧。"),
        (6002, "You reeled in too soon. Nothing was biting yet.", "收竿太早了，还没有东西上钩。"),
        (6003, "Nothing seems to be biting.", "好像什么都没有上钩。"),
        (6004, "Got one! A creature is on the line!", "上钩了！钓到了一只精灵！"),
        (6005, "Too late… it got away.", "太迟了……它逃走了。"),
        (6006, "There is no farm plot in front of you. Stand facing a plot first.", "你面前没有果园地。先面朝一块地吧。"),
        (6007, "Fertilizer goes on a farm plot. Stand facing a plot first.", "肥料要施在果园地上。先面朝一块地吧。"),
    };

    public static List<DialogDataInDB> Build(Texts texts) => Lines.Select(l => new DialogDataInDB
    {
        hashId = l.id,
        items = new List<DialogItem>
        {
            new() { nameKey = HeroNameKey, contentKey = texts.Add("k906" + (l.id - 6000).ToString("D3"), l.en, l.zh), image = "#1#", left = true },
        },
    }).ToList();
}
