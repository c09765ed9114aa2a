using Mobbit.ContentGen;

namespace Mobbit.Game.Tests.Content;

public sealed class ContentCheckerTests
{
    [Fact]
    public void The_game_content_has_no_broken_references()
    {
        var problems = new ContentChecker(ContentPaths.FindContentRoot()).Check(ContentRules.All, ContentRules.SpriteKeys);
        Assert.True(problems.Count == 0, "content problems:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Every_problem_is_reported_at_once_with_table_row_and_field()
    {
        string root = Path.Combine(Path.GetTempPath(), "mobbit-checker-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "tables"));
            Directory.CreateDirectory(Path.Combine(root, "loc"));
            Directory.CreateDirectory(Path.Combine(root, "bundles", "a1", "a1_initdata"));
            File.WriteAllText(Path.Combine(root, "loc", "zh.json"), """{"k1": "一", "k2": "二"}""");
            File.WriteAllText(Path.Combine(root, "loc", "en.json"), """{"k1": "one"}""");
            File.WriteAllText(Path.Combine(root, "bundles", "a1", "a1_initdata", "ABMapping.json"), """{"texture": {"moster_head1": "mbx_head"}}""");
            File.WriteAllText(Path.Combine(root, "tables", "MobbitMgr.json"), """
                {"database": [
                  {"hashId": 1, "nameKey": "k1", "image": "moster_head1", "evolveId": 2},
                  {"hashId": 2, "nameKey": "k2", "image": "moster_head2", "evolveId": 9}
                ]}
                """);

            var problems = new ContentChecker(root).Check(ContentRules.All, ["k1"]).Select(p => p.ToString()).ToList();

            Assert.Contains("loc/en [k2] -: key is in zh but not in en", problems);
            Assert.Contains("ABMapping [moster_head1] texture: mapped to mbx_head but the file is missing", problems);
            Assert.Contains("MobbitMgr [1 hashId 2] nameKey: text key \"k2\" missing in en", problems);
            Assert.Contains("MobbitMgr [1 hashId 2] image: texture \"moster_head2\" is not in the asset map", problems);
            Assert.Contains("MobbitMgr [1 hashId 2] evolveId: id 9 is not a row of MobbitMgr.database", problems);
            Assert.Contains("loc/zh [k1] -: sprite \"一\" is in no atlas", problems);
            Assert.DoesNotContain(problems, p => p.Contains("[0 hashId 1] evolveId"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
