using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.MissionTables;

/// <summary>
/// Collects what the side missions are made of: the mission rows, the dialogues with their texts, the
/// story-battle rows and, per NPC, the missions it offers, its pending texts and its greeting.
/// </summary>
public sealed class SideBook
{
    /// <summary>The name key whose text is the hero's name.</summary>
    public const string HeroName = "k860001";

    public SideBook(Texts texts, IReadOnlyDictionary<string, Npc> npcs)
    {
        this.texts = texts;
        this.npcs = npcs;
    }

    public Texts texts { get; }

    public IReadOnlyDictionary<string, Npc> npcs { get; }

    public List<MissionDataInDB> missions { get; } = new();

    public List<DialogDataInDB> dialogues { get; } = new();

    public List<StoryBattle> battles { get; } = new();

    /// <summary>Per NPC key: the missions it lists, in order.</summary>
    public Dictionary<string, List<int>> offered { get; } = new();

    /// <summary>Per NPC key: (mission, dialogue) pairs played while the mission is taken.</summary>
    public Dictionary<string, List<(int mission, int dialog)>> pending { get; } = new();

    /// <summary>Per NPC key: its greeting dialogue.</summary>
    public Dictionary<string, int> greetings { get; } = new();

    /// <summary>Per NPC key: the NPC functions it offers.</summary>
    public Dictionary<string, List<FunctionUIs>> functions { get; } = new();

    public MissionDataInDB Row(int id) => missions.Find(m => m.hashId == id) ?? throw new InvalidOperationException("no row " + id);

    /// <summary>A side parent: its title, giver and awards; its steps are added to it in order.</summary>
    public MissionDataInDB Parent(int id, Words title, string giver, bool open, params (int award, int amount)[] awards)
    {
        var row = new MissionDataInDB
        {
            mainType = MainType.Side,
            hashId = id,
            defaultState = open ? Mission.UnLocked : Mission.Locked,
            titleKey = texts.Add($"k861{id - 3000:D3}", title.en, title.zh),
            pickUpKey = giver,
            pickUpIcon = "icon_" + Look(giver),
            awards = awards.Select(a => a.award).ToList(),
            amounts = awards.Select(a => a.amount).ToList(),
        };
        missions.Add(row);
        return row;
    }

    /// <summary>A locked side parent whose first step, once it opens, a talk with its giver starts.</summary>
    public MissionDataInDB Started(int id, Words title, string giver, int first, params (int award, int amount)[] awards)
    {
        MissionDataInDB parent = Parent(id, title, giver, false, awards);
        parent.setMissionStateWhenUnLocked.Add(Raise(first, Mission.State.UnLocked));
        parent.setNPCLoadDataWhenUnLocked.Add(HandTalk(giver, first, TaskSignType.AcceptS));
        return parent;
    }

    /// <summary>A step of a parent, with its target text; the first step of an open parent starts open.</summary>
    public MissionDataInDB Step(MissionDataInDB parent, int id, Words target, int maxStep = 1)
    {
        var row = new MissionDataInDB
        {
            mainType = MainType.Side,
            hashId = id,
            defaultState = parent.childs.Count == 0 ? parent.defaultState : Mission.Locked,
            defaultMaxStep = maxStep,
            targetKey = texts.Add($"k86{id}", target.en, target.zh),
        };
        parent.childs.Add(id);
        missions.Add(row);
        return row;
    }

    /// <summary>
    /// A step taken by talking to its NPC: its pick-up dialogue takes the step after it, and its undone
    /// dialogue plays when the NPC is talked to again before the step is done.
    /// </summary>
    public void Ask(MissionDataInDB parent, int id, Words target, int dialog, Line[] lines, int undone, params Line[] undoneLines)
    {
        MissionDataInDB row = Step(parent, id, target);
        row.pickUpDialogIds.Add(Dialog(dialog, lines));
        row.undoneDialogId = Dialog(undone, undoneLines);
        row.setMissionStateWhenPickUped.Add(Raise(id + 1, Mission.State.PickUped));
    }

    /// <summary>A dialogue of lines, each text under its own key.</summary>
    public int Dialog(int id, params Line[] lines)
    {
        if (dialogues.Exists(d => d.hashId == id))
        {
            throw new InvalidOperationException("dialogue written twice: " + id);
        }

        var dialog = new DialogDataInDB { hashId = id };
        for (int i = 0; i < lines.Length; i++)
        {
            Line line = lines[i];
            bool hero = line.who == Line.Hero;
            dialog.items.Add(new DialogItem
            {
                nameKey = hero ? HeroName : line.who,
                contentKey = texts.Add($"k87{id}{i:D2}", line.en, line.zh),
                image = hero ? DialogItem.PNameKey : "bust_" + Look(line.who),
                left = !hero,
            });
        }

        dialogues.Add(dialog);
        return id;
    }

    public void Offer(string npc, int mission) => Add(offered, npc, mission);

    public void Pending(string npc, int mission, int dialog) => Add(pending, npc, (mission, dialog));

    public void Greeting(string npc, int dialog, params Line[] lines) => greetings[npc] = Dialog(dialog, lines);

    public void Functions(string npc, params FunctionUIs[] offered) => functions[npc] = offered.ToList();

    public string Look(string npc) => npcs.TryGetValue(npc, out Npc? found) ? found.look : throw new InvalidOperationException("unknown NPC " + npc);

    public GameAreaType AreaOf(string npc) => npcs[npc].area;

    // ---- List entries ----

    public static IdPairState Raise(int id, Mission.State to) => new(id, to);

    public NPCPairTaskSign Sign(string npc, TaskSignType sign) => new() { npcKey = npc, inArea = AreaOf(npc), toSign = sign };

    /// <summary>A task NPC's record that puts it in its place (map and area of its row) and hands a talk with it to a step.</summary>
    public NPCPairLoadData HandTalk(string npc, int mission, TaskSignType sign) => new()
    {
        npcKey = npc,
        setPosition = true,
        toMap = npcs[npc].map,
        toArea = npcs[npc].area,
        toX = -1,
        toY = -1,
        setMissionId = true,
        toMissionId = mission,
        setLoadState = true,
        toLoadState = LoadState.LoadAndActive,
        setBattleState = true,
        toBattleState = NPCBattleState.BattleAndSendMissionParam,
        setTaskSign = true,
        toTaskSign = sign,
    };

    private static void Add<T>(Dictionary<string, List<T>> into, string npc, T value)
    {
        if (!into.TryGetValue(npc, out List<T>? list))
        {
            into[npc] = list = new List<T>();
        }

        list.Add(value);
    }
}
