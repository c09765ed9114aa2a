using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Interface;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// Icons a player sees side by side and must tell apart at a glance: the experience reward beside a Herb
/// Tonic in a mission's award list, and the key items side by side on their page of the bag. Each pair
/// differs in outline, not only in colour.
/// </summary>
public sealed class RewardIconLookTests
{
    private static readonly (string name, int id)[] KeyItems =
    [
        ("Sprint Boots", 3037), ("Bicycle", 3038), ("Stone Breaker", 3046), ("Carpenter's Saw", 3047),
        ("Submersible Suit", 3048), ("Glider", 3049), ("Extinguisher", 3050), ("Old Lantern", 3163),
        ("Time Hourglass", 3062), ("Magic Gloves", 3063), ("Magic Box", 3073), ("Homing Whistle", 3081),
        ("Elastic Plate", 3099), ("Vault Key", 3911),
    ];

    [Fact]
    public void The_experience_reward_has_an_outline_of_its_own_beside_the_herb_tonic()
    {
        string? fault = SameOutline("the experience reward", Icon("icon_Gift_jingyan03"), "the Herb Tonic", Icon("icon_item3006"));
        Assert.True(fault is null, fault);
    }

    [Fact]
    public void Every_key_item_has_an_outline_of_its_own()
    {
        var faults = new List<string>();
        for (int i = 0; i < KeyItems.Length; i++)
        {
            for (int j = i + 1; j < KeyItems.Length; j++)
            {
                var (a, b) = (KeyItems[i], KeyItems[j]);
                if (SameOutline(a.name, Icon(ItemIds.IconName(a.id)), b.name, Icon(ItemIds.IconName(b.id))) is { } fault)
                {
                    faults.Add(fault);
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    // Pixels drawn in one icon where the other is empty, against all the pixels either draws: below a
    // quarter, the two read as one object in two colours.
    private static string? SameOutline(string firstName, Canvas a, string secondName, Canvas b)
    {
        Assert.Equal((a.width, a.height), (b.width, b.height));
        int either = 0, one = 0;
        for (int i = 0; i < a.pixels.Length; i++)
        {
            bool inA = a.pixels[i].a >= 128, inB = b.pixels[i].a >= 128;
            either += inA || inB ? 1 : 0;
            one += inA != inB ? 1 : 0;
        }

        return one * 4 >= either ? null : $"only {one} of {either} pixels tell {firstName} and {secondName} apart by their outlines";
    }

    private static readonly Lazy<Dictionary<string, Canvas>> Icons = new(() =>
        InterfaceKind.Common().Frames.Concat(InterfaceKind.Items(new Dictionary<int, string>()).Frames).ToDictionary(f => f.name, f => f.canvas));

    private static Canvas Icon(string name) => Icons.Value[name];
}
