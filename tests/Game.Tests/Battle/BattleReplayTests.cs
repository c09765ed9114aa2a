using System.Security.Cryptography;
using System.Text;
using Mobbit.Battle;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

/// <summary>
/// A seeded six-against-six battle with a large, untidy bag: its winner, turns, messages, awards and the
/// bag after it stay what they were, so work saved on the way (the bag's tidying, the screen) changes nothing.
/// </summary>
public sealed class BattleReplayTests
{
    private static readonly List<int> Team = new() { 2001, 2002, 2003, 2004, 2005, 2006 };

    [Theory]
    [InlineData(1, "True 43 EF7FFF83 01455B03 E498A31C")]
    [InlineData(7, "True 48 C9BB328E 7A906A1C 491F0F93")]
    [InlineData(42, "True 36 444A2886 FB7A46F4 A863ADA6")]
    public void A_seeded_battle_with_a_large_bag_ends_as_it_always_did(int seed, string expected)
    {
        using var world = new BattleWorld(seed, (10001, 5));
        world.data.items = UntidyBag();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(Team)).AddPlayer(BattlePlayer.GenerateAIPlayer(Team, false, false));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.Equal(expected, Outcome(world));
    }

    // Every fighter knows four skills that lay lasting buffs of many kinds, on themselves, a friend, a foe or a side.
    // The stun and the skill lock among them are a chance on a hit, not a certainty.
    [Theory]
    [InlineData(3, "True 26 564A61AC 372D5F7D D514B6E4")]
    [InlineData(11, "True 24 BB072E0F 3D6938E9 6E4EAF0C")]
    public void A_seeded_battle_of_buff_skills_ends_as_it_always_did(int seed, string expected)
    {
        int[] skills = { 1116, 1025, 1187, 1239, 1024, 1189, 1222, 1128, 1203, 1167, 1196, 1066, 1055, 1244, 1161, 1001 };
        using var world = new BattleWorld(seed, (10001, 5));
        world.data.items = UntidyBag();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(Team)).AddPlayer(BattlePlayer.GenerateAIPlayer(Team, false, false));
        for (int i = 0; i < BattleMbx.allMbxs.Count; i++)
        {
            BattleMbx mbx = BattleMbx.allMbxs[i];
            mbx.skills = Enumerable.Range(0, 4).Select(k => new SkillData(skills[((i * 4) + k) % skills.Length], 30)).ToList();
            mbx.skillOrder = new List<int>();
        }

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.Equal(expected, Outcome(world));
    }

    private static string Outcome(BattleWorld world)
    {
        BattleResult result = world.runner.result!;
        string bag = string.Join(",", world.data.items.Select(s => $"{s.hashId}:{s.amount}"));
        string awards = string.Join(",", result.awardIds.Zip(result.awardAmounts, (id, n) => $"{id}:{n}"));
        return $"{result.leftWinner} {world.runner.turns} {Digest(world.runner.view.msgRecord)} {Digest(bag)} {Digest(awards)}";
    }

    [Fact]
    public void A_second_battle_on_the_same_runner_shows_only_its_own_log()
    {
        using var world = new BattleWorld(1, (10001, 5));
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(Team)).AddPlayer(BattlePlayer.GenerateAIPlayer(Team, false, false));
        Assert.True(world.runner.Run(BattleMode.FieldMonster));
        string first = world.runner.view.msgRecord;

        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(Team)).AddPlayer(BattlePlayer.GenerateAIPlayer(Team, false, false));
        Assert.True(world.runner.Run(BattleMode.FieldMonster));
        string second = world.runner.view.msgRecord;

        Assert.NotEmpty(second);
        Assert.False(second.StartsWith(first, StringComparison.Ordinal), "the second battle's log still holds the first battle's lines");
        Assert.Equal(first.Split('\n')[0], second.Split('\n')[0]);
    }

    // Sixty items, each as a full stack and a part stack, the ids falling: the first tidying has work to do.
    private static List<ItemData> UntidyBag()
    {
        List<Item> known = ItemMgr.Instance.GetItems<Item>();
        var bag = new List<ItemData>();
        foreach (Item item in known.Take(60).Reverse())
        {
            int max = Math.Max(1, item.database.maxSize);
            bag.Add(new ItemData(item.database.hashId, Math.Max(1, max / 2)));
            bag.Add(new ItemData(item.database.hashId, max));
        }

        return bag;
    }

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..8];
}
