/*
 * Checks the static Services registry, which holds one service per type, and the wider engine
 * reset. The first two tests follow a service through registering, lazy making, replacing, scoping
 * and removal, with reads in between to catch a stale remembered value. The last one changes
 * settings across the engine and expects World.Reset to undo them.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Core;

public sealed class ServicesTests
{
    [Fact]
    public void A_service_is_read_as_registered_made_once_when_lazy_and_gone_once_destroyed_or_removed()
    {
        int made = 0;
        // The counter shows that the factory runs on the first read and that its result is kept:
        // two reads, one call.
        Services.SetLazy(() =>
        {
            made++;
            return new Journal();
        });
        Assert.Same(Services.Get<Journal>(), Services.Get<Journal>());
        Assert.Equal(1, made);

        var behaviour = new GameObject("carrier").AddComponent<RoutineHost>();
        Services.Set(behaviour);
        // Remove takes away only the instance that is registered. Passing another RoutineHost must
        // leave the first in place.
        Services.Remove(new GameObject("other").AddComponent<RoutineHost>());
        Assert.Same(behaviour, Services.Get<RoutineHost>());
        EngineObject.DestroyImmediate(behaviour.gameObject);
        Assert.Null(Services.Get<RoutineHost>());

        var failure = Assert.Throws<InvalidOperationException>(() => Services.Require<Scene>());
        Assert.Contains("Scene is not registered", failure.Message);
    }

    [Fact]
    public void A_service_read_again_sees_each_change_made_since_its_last_read()
    {
        // Every step reads first, so the next read comes from what that read remembered.
        Assert.Null(Services.Get<Journal>());
        var first = new Journal();
        Services.Set(first);
        Assert.Same(first, Services.Get<Journal>());
        var second = new Journal();
        Services.Set(second);
        Assert.Same(second, Services.Get<Journal>());

        using (Services.Enter(new ServiceScope()))
        {
            // A new scope does not fall through to the outer one, so the Journal set outside is
            // not seen here. Leaving the using block brings the outer one back.
            Assert.Null(Services.Get<Journal>());
            var inScope = new Journal();
            Services.Set(inScope);
            Assert.Same(inScope, Services.Get<Journal>());
        }

        Assert.Same(second, Services.Get<Journal>());
        Services.Set<Journal>(null);
        Assert.Null(Services.Get<Journal>());
        var lazy = new Journal();
        Services.SetLazy(() => lazy);
        Assert.Same(lazy, Services.Get<Journal>());
        // GetOrAdd must return the lazily registered instance and not make a new Journal.
        Assert.Same(lazy, Services.GetOrAdd<Journal>());
    }

    [Fact]
    public void A_reset_forgets_every_service_and_puts_the_engine_back_as_it_started()
    {
        // Read before it is changed, so the check compares with the path the engine started with.
        string content = Application.contentPath;
        Services.Set(new Journal());
        Application.contentPath = "/elsewhere";
        Application.Quit();
        Prefs.SetInt("volume", 3);
        Time.timeScale = 0f;
        GameRandom.Default = new GameRandom(7);
        GameRandom seeded = GameRandom.Default;
        TemplateCatalogue.Register("Box", _ => { });
        SceneManager.Register("Field", _ => { });
        Localization.current = new LocalizationTable("en", new Dictionary<string, string> { ["k1"] = "Hi" });

        World.Reset();

        Assert.Null(Services.Get<Journal>());
        Assert.Equal((content, false), (Application.contentPath, Application.isQuitRequested));
        Assert.False(Prefs.HasKey("volume"));
        Assert.Equal(1f, Time.timeScale);
        Assert.NotSame(seeded, GameRandom.Default);
        Assert.False(TemplateCatalogue.Contains("Box") || SceneManager.IsRegistered("Field"));
        // Without a table, Get returns the key itself, so "k1" shows that the entry "Hi" is gone.
        Assert.Equal("k1", Localization.Get("k1"));
    }
}
