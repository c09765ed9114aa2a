using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Interface;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// Icons a player sees side by side and must tell apart at a glance: the experience reward beside a Herb
/// Tonic in a mission's award list, and the sprint boots Mum gives beside the key items of the bag. Each
/// pair differs in outline, not only in colour.
/// </summary>
public sealed class RewardIconLookTests
{
    public static TheoryData<string, string, string> Pairs => new()
    {
        { "the experience reward and the Herb Tonic", "icon_Gift_jingyan03", "icon_item3006" },
        { "the sprint boots and the bicycle", "icon_item3037", "icon_item3038" },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Icons_shown_side_by_side_have_outlines_of_their_own(string what, string first, string second)
    {
        Canvas a = Icon(first), b = Icon(second);
        Assert.Equal((a.width, a.height), (b.width, b.height));

        // Pixels drawn in one icon where the other is empty, against all the pixels either draws.
        int either = 0, one = 0;
        for (int i = 0; i < a.pixels.Length; i++)
        {
            bool inA = a.pixels[i].a >= 128, inB = b.pixels[i].a >= 128;
            either += inA || inB ? 1 : 0;
            one += inA != inB ? 1 : 0;
        }

        Assert.True(one * 4 >= either, $"only {one} of {either} pixels tell {what} apart by their outlines");
    }

    private static Canvas Icon(string name) =>
        InterfaceKind.Common().Frames.Concat(InterfaceKind.Items(new Dictionary<int, string>()).Frames).Single(f => f.name == name).canvas;
}
