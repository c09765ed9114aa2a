/*
 * Collects display texts under shared keys in two parallel dictionaries, one per language, both
 * filled through Add, which AddShared calls for a fixed set.
 */
namespace Mobbit.StateTables;

/// <summary>The texts of the tables, in both languages, in the order they are made.</summary>
public sealed class Texts
{
    public Dictionary<string, string> English { get; } = new();

    public Dictionary<string, string> Chinese { get; } = new();

    public string Add(string key, string english, string chinese)
    {
        // Assigning by index lets a repeated key replace both texts without an exception, so the
        // last call wins.
        English[key] = english;
        Chinese[key] = chinese;
        return key;
    }

    /// <summary>The texts the game-state code shows itself.</summary>
    public void AddShared()
    {
        // Both languages use the same numbered placeholders, so one argument list fits either.
        Add("k5189", "Temper: {0} (suits it best: {1})", "性格：{0}（最适合：{1}）");
        Add("k226", "Feeding raises its feeding level and makes it stronger.", "喂食可以提升喂养等级，让它变得更强。");
        Add("k227", "Feed it well: at full feeding level its final form can super-evolve.", "好好喂养吧：喂养等级满后，它的最终形态可以超进化。");
        Add("k233", "{0} d {1} h {2} min {3} s", "{0}天{1}小时{2}分{3}秒");
        Add("k150000", "The wild ward has worn off. Wild creatures may appear again.", "驱兽香的效果消失了，野生精灵又会出现了。");
        Add("k5188", "Unknown place", "未知地点");
        // Paired by position with the Chinese names below: inserting or reordering a name shifts
        // the keys after it.
        string[] en = { "All", "Wood", "Water", "Wind", "Fire", "Soil", "Thunder", "Machinery", "Wrestle", "Light", "Dark" };
        string[] zh = { "全部", "木", "水", "风", "火", "土", "雷", "机械", "格斗", "光", "暗" };
        for (int i = 0; i < en.Length; i++)
        {
            // The brackets add before joining: i = 10 gives k8023 (Dark), where unbracketed it
            // would give k801310.
            Add("k" + (8013 + i), en[i], zh[i]);
        }

        Add("k62001", "Normal", "普通");
    }
}
