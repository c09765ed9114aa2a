using Mobbit.Engine.Core;
using Mobbit.Game.Tests.State;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

/// <summary>A new game with the content's tables and English texts, for the item rules; the party is empty until a test adds creatures.</summary>
internal sealed class ItemWorld : IDisposable
{
    public const int Sprout = 10001;

    private readonly StateFixture state = new();
    private readonly ILocalizer? oldTexts = Localization.current;

    public ItemWorld()
    {
        Localization.current = LocalizationTable.Load(Application.contentPath, "en");
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
    }

    public GameData data { get; }

    public List<string> warnings => state.Warnings;

    public List<string> logs => state.Logs;

    /// <summary>A new party creature of a species and level, at full health.</summary>
    public MobbitData Creature(int species = Sprout, int level = 20)
    {
        MobbitData creature = MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);
        data.mobbits.Add(creature);
        return creature;
    }

    public static T Item<T>(int id)
        where T : Item => ItemMgr.Instance.GetItem<T>(id)!;

    public static string Name(int itemId) => ItemMgr.Instance.GetItem(itemId)!.GetName();

    public static string Species(MobbitData creature) => creature.GetDatabase()!.GetName();

    /// <summary>Uses a creature item from the bag on a creature: the use amount of a bag use, then the pick.</summary>
    public static (string message, int count) Use(int itemId, MobbitData creature)
    {
        var item = Item<CreatureItem>(itemId);
        item.useAmount = -1;
        var icount = new ICount();
        string message = item.EndSelect(creature, icount);
        return (message, icount.count);
    }

    public void Dispose()
    {
        Localization.current = oldTexts;
        state.Dispose();
    }
}
