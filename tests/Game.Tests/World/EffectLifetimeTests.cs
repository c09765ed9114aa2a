using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// How long the map's effects live: the exclamation mark stays its time over the actor, then goes and
/// calls back once; the grass rustle stays while someone stands in it and goes once the rustle is over
/// and the tile is free; the chest burst calls back and goes when its sparks are gone, or calls back at
/// once when it cannot play.
/// </summary>
public sealed class EffectLifetimeTests : IDisposable
{
    private readonly WorldFixture world = new(new FixtureMap(10, 8));

    public void Dispose() => world.Dispose();

    private static T Made<T>(string template)
        where T : Behaviour => EngineObject.Instantiate(TemplateCatalogue.Get(template)!).GetComponent<T>()!;

    [Fact]
    public void The_mark_hops_over_the_actor_stays_its_time_then_goes_and_calls_back_once()
    {
        NPCBase trainer = world.Npc(4, 4);
        ExcalmatoryMark mark = Made<ExcalmatoryMark>(MapObjectTemplates.Mark);
        int calls = 0;
        mark.Play(trainer, () => calls++);

        world.host.RunFor(mark.contTime - 0.1f);
        Assert.True(mark && ReferenceEquals(mark.transform.parent, trainer.transform), "the mark went before its time or is not over the actor");
        Assert.Equal(0, calls);
        world.host.RunFor(0.2f);
        Assert.False(mark, "the mark stayed past its time");
        world.host.RunFor(1f);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rustle_goes_once_it_has_played_and_nobody_stands_on_its_tile(bool leavesDuringTheRustle)
    {
        PlayerControl hero = world.Player(4, 4);
        GrassEFControl grass = Made<GrassEFControl>(MapObjectTemplates.Grass);
        grass.PlayEF(hero);
        world.host.RunFor(0.15f);
        Assert.True(grass, "the grass went while it still rustled");
        if (leavesDuringTheRustle)
        {
            world.Step(hero, RoleDir.right);
        }

        world.host.RunFor(0.6f);
        Assert.Equal(!leavesDuringTheRustle, (bool)grass);
        if (!leavesDuringTheRustle)
        {
            world.Step(hero, RoleDir.right);
            world.host.RunFor(GrassEFControl.CheckEvery * 2f);
            Assert.False(grass, "the grass stayed after the actor left its tile");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chest_burst_calls_back_when_its_sparks_are_gone_or_at_once_when_it_cannot_play(bool sparks)
    {
        TreasureChestEF burst = Made<TreasureChestEF>(MapObjectTemplates.ChestBurst);
        if (!sparks)
        {
            burst.target = null;
        }

        int calls = 0;
        burst.Play(3f, 3f, 0f, () => calls++);
        Assert.Equal(sparks ? 0 : 1, calls);
        if (sparks)
        {
            world.host.RunFor(0.3f);
            Assert.True(burst && calls == 0, "the burst ended while its sparks flew");
            Assert.True(world.host.Until(() => calls == 1, 3f), "the burst never called back");
        }

        world.host.Step(2);
        Assert.False(burst, "the burst stayed after it ended");
        Assert.Equal(1, calls);
    }
}
