using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The look the creature rows share (party list, selection panel, record card): the health bar's colour
/// by how full it is, the status icon and the rarity badge.
/// </summary>
public static class MobbitRowLook
{
    public static readonly Color LowHealth = Color.FromRgba32(0xFF2514FF);
    public static readonly Color HalfHealth = Color.FromRgba32(0xFF8914FF);
    public static readonly Color GoodHealth = Color.FromRgba32(0x85FF15FF);

    public static Color HealthColor(float rate) => rate <= 0.33f ? LowHealth : rate <= 0.66f ? HalfHealth : GoodHealth;

    /// <summary>Fills a health bar to the rate and colours it.</summary>
    public static void ShowHealth(UISprite? bar, float rate)
    {
        if (bar is not null)
        {
            bar.fillAmount = rate;
            bar.color = HealthColor(rate);
        }
    }

    /// <summary>
    /// The status icon's key: "1 binsi" for a creature without health, else its status; confusion and fear
    /// have icons only where <paramref name="allStatuses"/> is set (the party list), elsewhere no icon.
    /// </summary>
    public static string StatusKey(int health, AbnormalState state, bool allStatuses) => health <= 0 ? "1 binsi" : state switch
    {
        AbnormalState.Poisoning => "1 zhongdu",
        AbnormalState.Burn => "1 shaoshang",
        AbnormalState.Palsy => "1 mabi",
        AbnormalState.Sleep => "1 shuimian",
        AbnormalState.Frozen => "1 bingdong",
        AbnormalState.Chaos when allStatuses => "1 huanlun",
        AbnormalState.Afraid when allStatuses => "1 haipa",
        _ => string.Empty,
    };

    /// <summary>The rarity badge's key, or null for a rarity outside 1 to 4.</summary>
    public static string? RarityKey(MbxRare rare) => (int)rare switch
    {
        1 => "Ordinary",
        2 => "Elite",
        3 => "Rare",
        4 => "Celestial",
        _ => null,
    };

    /// <summary>Shows the badge of the rarity; any other value keeps the badge's last picture and shows it.</summary>
    public static void ShowRarity(UISprite? badge, MbxRare rare)
    {
        if (badge is null)
        {
            return;
        }

        if (RarityKey(rare) is { } key)
        {
            SpriteKey.Show(badge, key);
        }

        badge.gameObject.SetActive(true);
        badge.alpha = 1f;
    }
}
