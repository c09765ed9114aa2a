using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Interface;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// The reward icons a mission lists side by side: the experience reward does not share its outline with
/// the potions of the bag, so a player tells "Experience" from a Herb Tonic at a glance.
/// </summary>
public sealed class RewardIconLookTests
{
    private const int HerbTonic = 3006;

    [Fact]
    public void The_experience_reward_icon_has_an_outline_of_its_own_beside_the_herb_tonic()
    {
        Canvas experience = InterfaceKind.Common().Frames.Single(f => f.name == "icon_Gift_jingyan03").canvas;
        Canvas tonic = InterfaceKind.Items(new Dictionary<int, string>()).Frames.Single(f => f.name == "icon_item" + HerbTonic).canvas;
        Assert.Equal((tonic.width, tonic.height), (experience.width, experience.height));

        // Pixels drawn in one icon where the other is empty, against all the pixels either draws.
        int either = 0, one = 0;
        for (int i = 0; i < tonic.pixels.Length; i++)
        {
            bool inTonic = tonic.pixels[i].a >= 128, inExperience = experience.pixels[i].a >= 128;
            either += inTonic || inExperience ? 1 : 0;
            one += inTonic != inExperience ? 1 : 0;
        }

        Assert.True(one * 4 >= either, $"only {one} of {either} pixels tell the experience icon's outline from the Herb Tonic's");
    }
}
