/*
 * Generates the natures as a five by five grid of stat multipliers. Build takes row and column
 * from the loop index, fills an array of five factors and copies it into the named fields, so
 * StatEn, StatZh and those assignments must keep one stat order. Names are looked up by the same
 * index, and a nature is known by its position in the returned list, as the rows are given no id
 * here.
 */
using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>The 25 natures: nature i raises stat i div 5 and lowers stat i mod 5 by a tenth (none when equal).</summary>
public static class NatureTable
{
    private static readonly string[] NameEn =
    {
        "Hardy", "Lonely", "Brave", "Adamant", "Naughty", "Bold", "Docile", "Relaxed", "Impish", "Lax", "Timid", "Hasty", "Serious",
        "Jolly", "Naive", "Modest", "Mild", "Quiet", "Bashful", "Rash", "Calm", "Gentle", "Sassy", "Careful", "Quirky",
    };

    private static readonly string[] NameZh =
    {
        "勤奋", "怕寂寞", "勇敢", "固执", "顽皮", "大胆", "坦率", "悠闲", "淘气", "乐天", "胆小", "急躁", "认真",
        "爽朗", "天真", "内敛", "慢吞吞", "冷静", "害羞", "马虎", "温和", "温顺", "自大", "慎重", "浮躁",
    };

    // Stat order of the nature grid: attack, defence, speed, special attack, special defence.
    private static readonly string[] StatEn = { "attack", "defence", "speed", "special attack", "special defence" };
    private static readonly string[] StatZh = { "攻击", "防御", "速度", "特攻", "特防" };

    public static List<MobbitTemper> Build(Texts texts)
    {
        var rows = new List<MobbitTemper>();
        for (int i = 0; i < 25; i++)
        {
            int up = i / 5;
            int down = i % 5;
            var m = new float[5] { 1f, 1f, 1f, 1f, 1f };
            string descEn = "Neither raises nor lowers any stat.";
            string descZh = "不会提升或降低任何能力。";
            // On the diagonal (0, 6, 12, 18, 24) both writes would hit one slot and leave it at
            // 0.9. Nature 3, Adamant, has up 0 and down 3: attack 1.1, special attack 0.9.
            if (up != down)
            {
                m[up] = 1.1f;
                m[down] = 0.9f;
                descEn = $"Raises {StatEn[up]}, lowers {StatEn[down]}.";
                descZh = $"提升{StatZh[up]}，降低{StatZh[down]}。";
            }

            rows.Add(new MobbitTemper
            {
                nameKey = texts.Add("k3500" + i.ToString("D3"), NameEn[i], NameZh[i]),
                descKey = texts.Add("k3501" + i.ToString("D3"), descEn, descZh),
                attack = m[0],
                defence = m[1],
                speed = m[2],
                specificAttack = m[3],
                specificDefence = m[4],
            });
        }

        return rows;
    }
}
