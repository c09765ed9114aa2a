/*
 * Builds an NPC's table row from its description node and checks it on the way. Read fills the
 * row, with Extend for the dialogue and mission data and Path for a default walk. It also changes
 * shared state: the name goes to the texts and the path to rows.moveDatas, while adding the row to
 * rows.npcs is left to the caller.
 */
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// Reads one NPC of a description into its table row: look, tile, facing, role, default path, sight,
/// team, awards and the extended data (dialogues, missions, functions, presents, dialogues after
/// missions, dialogues while a mission is under way). The name goes to the texts under the NPC's key, or is
/// looked up in a feature's text files ("nameIn").
/// </summary>
public static class NpcReader
{
    private static readonly string[] Keys =
    {
        "key", "look", "at", "facing", "role", "path", "sight", "blockade", "team", "awards", "dialogs", "missions",
        "functions", "presents", "afterTask", "pending", "name", "nameIn",
    };

    private static readonly string[] DialogKeys = { "default", "beforeBattle", "afterWin", "afterLose", "intercept", "beforePresented" };

    public static NPCCData Read(Yml v, MapAreaType map, GameAreaType area, MapRows rows, MapTexts texts)
    {
        v.Only(Keys);
        string key = v.Need("key").Str();
        // The length is tested first, so an empty key fails before key[0] is read. k10001 and
        // k100001 pass; k1234 is too short.
        if (key.Length is < 6 or > 7 || key[0] != 'k' || !key[1..].All(char.IsAsciiDigit))
        {
            throw v.Need("key").Fail($"an NPC's key is \"k\" and five or six digits, not '{key}'");
        }

        // With both given, name wins and nameIn is not looked at. With neither, the row still
        // passes here; MapDescription checks at the end that the key was named somewhere.
        if (v.Get("name") is { } name)
        {
            texts.Add(key, name);
        }
        else if (v.Get("nameIn") is { } feature)
        {
            texts.In(key, feature);
        }

        (int x, int y) = v.Need("at").Point();
        var row = new NPCCData
        {
            mapArea = map,
            gameArea = area,
            tX = x,
            tY = y,
            type = v.Need("look").Enum<NPCType>(),
            nameKey = key,
            defDirection = v.Get("facing")?.Enum<RoleDir>() ?? RoleDir.down,
            roleFunType = v.Get("role")?.Enum<RoleFunType>() ?? RoleFunType.Default,
            blockadeDir = v.Get("blockade")?.Enum<RoleDir>() ?? RoleDir.nullDir,
            horizon = v.Get("sight")?.Int() ?? 0,
            elvesIDs = v.Get("team")?.Ints() ?? new(),
            awardDatas = Pairs(v.Get("awards")).ConvertAll(p => new AwardData { mID = p.a, number = p.b }),
            defDialogDatas = Pairs(v.Get("pending")).ConvertAll(p => new DefaultDialogBlock { undoneMissionId = p.a, undoneDialogId = p.b }),
        };
        if (v.Get("path") is { } path)
        {
            // The index is taken before the path is added. Slot 0 holds the empty path, so the
            // first NPC with a path gets 1 and the next 2. A path also overrides the facing, even
            // one that was given.
            row.defAction = rows.moveDatas.Count;
            row.defDirection = RoleDir.nullDir;
            rows.moveDatas.Add(Path(path));
        }

        // Sight is 0 and the team empty when left out, so a trainer has to give both.
        if (row.roleFunType == RoleFunType.Fight && (row.horizon < 1 || row.elvesIDs.Count == 0))
        {
            throw v.Fail($"trainer {key} needs a sight of at least 1 and a team");
        }

        // "pending" is not listed here because it fills the row's own defDialogDatas, not
        // extendData.
        if (new[] { "dialogs", "missions", "functions", "presents", "afterTask" }.Any(k => v.Get(k) is not null))
        {
            row.extendData = Extend(v);
        }

        return row;
    }

    /// <summary>
    /// A missing dialogue becomes 0 and a missing list empty. For _default, _missions and
    /// _functions TableMerger takes these values as not given, so writing 0 has the same effect as
    /// leaving the key out.
    /// </summary>
    private static NPCExtendData Extend(Yml v)
    {
        Yml? d = v.Get("dialogs")?.Only(DialogKeys);
        int dialog(string k) => d?.Get(k)?.Int() ?? 0;
        return new NPCExtendData
        {
            _default = dialog("default"),
            _beforeBattle = dialog("beforeBattle"),
            _afterBattleWinner = dialog("afterWin"),
            _afterBattleLoser = dialog("afterLose"),
            _interceptTips = dialog("intercept"),
            _beforePresented = dialog("beforePresented"),
            _missions = v.Get("missions")?.Ints() ?? new(),
            _functions = v.Get("functions")?.Ints() ?? new(),
            _presenteds = Pairs(v.Get("presents")).ConvertAll(p => new HdData { hdID = p.a, hdDat = p.b }),
            _afterTaskDats = Pairs(v.Get("afterTask")).ConvertAll(p => new HdData { hdID = p.a, hdDat = p.b }),
        };
    }

    /// <summary>A default path {style: Once | Loop | PingPong, legs: [[dir, tiles], [dir, 0, seconds] …]}.</summary>
    private static MoveCtrlNode Path(Yml v)
    {
        v.Only("style", "legs");
        var node = new MoveCtrlNode { playStyle = v.Get("style")?.Enum<PlayStyle>() ?? PlayStyle.PingPong };
        foreach (Yml leg in v.Need("legs").Items())
        {
            List<Yml> parts = leg.Items();
            if (parts.Count is < 2 or > 3)
            {
                throw leg.Fail("a leg is [direction, tiles] or [direction, tiles, seconds]");
            }

            // [down, 3] gives step 3 with a stand time of 0.1; [down, 0, 2.5] gives step 0 with a
            // stand time of 2.5.
            node.moveDatas.Add(new MoveCtrlData { roleDir = parts[0].Enum<RoleDir>(), step = parts[1].Int(), standTime = parts.Count == 3 ? parts[2].Float() : 0.1f });
        }

        // Slot 0 of rows.moveDatas is already the empty path, so an NPC that stands leaves "path"
        // out instead.
        if (node.moveDatas.Count == 0)
        {
            throw v.Fail("a default path has at least one leg");
        }

        return node;
    }

    /// <summary>
    /// No node gives an empty list. [12, 3] becomes a = 12, b = 3; an entry with one or three
    /// numbers is refused.
    /// </summary>
    private static List<(int a, int b)> Pairs(Yml? v) => (v?.Items() ?? new()).ConvertAll(p =>
    {
        List<int> two = p.Ints();
        return two.Count == 2 ? (two[0], two[1]) : throw p.Fail("expected a pair [id, number]");
    });
}
