using Mobbit.ContentGen.Actors;
using Mobbit.ContentGen.Core;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// The hero on the bicycle, in the frames the actor painter draws: whichever way the hero faces, the
/// bicycle shows beside or below the rider, so a player who switches it on sees the hero on it.
/// </summary>
public sealed class BicycleLookTests
{
    [Theory]
    [InlineData("Boy", "forward")]
    [InlineData("Boy", "back")]
    [InlineData("Boy", "right")]
    [InlineData("Girl", "forward")]
    [InlineData("Girl", "back")]
    public void On_the_bicycle_the_hero_shows_the_bicycle_outside_the_standing_figure(string hero, string facing)
    {
        ActorLook look = ActorLook.For(hero);
        Canvas standing = ActorPainter.Frame(look, facing, "idle", 0);
        Canvas riding = ActorPainter.Frame(look, facing, "bicycle_idle", 0);

        // Pixels of the bicycle where the standing figure (and its shadow) leaves the frame empty.
        int outside = Enumerable.Range(0, riding.pixels.Length).Count(i => standing.pixels[i].a < 100 && riding.pixels[i].a >= 200);
        Assert.True(outside >= 40, $"only {outside} pixels of the bicycle show around the rider facing {facing}");
    }
}
