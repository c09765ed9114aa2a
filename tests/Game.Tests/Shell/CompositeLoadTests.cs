/*
 * Sets up stand-alone content for the resource loader and checks what its composite loads leave
 * behind. The constructor writes the bundle and registers the templates, then starts the game; a
 * test starts a load and runs frames until its callback. Failed parts are covered as well: the
 * callback must still come, because battles, map changes and the control lock wait on it.
 */
using Mobbit.BattleScene;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// The figure, animation, battle-scene and map loads over a fixture bundle "c_world" that holds a hero,
/// an NPC, a field-move animation, the battle scene with one background, and one map without its event map.
/// </summary>
public sealed class CompositeLoadTests : ShellTest
{
    /// <summary>
    /// Shared by the template and the assertion, so Assert.Same can prove that the scene took this
    /// very texture.
    /// </summary>
    private static readonly Texture Ground = Texture.FromPixels("ground", 1, 1, new byte[4]);

    private readonly List<string> logged = new();

    public CompositeLoadTests()
    {
        Application.languageOverride = "en";
        WriteFixtureBundle("Role_Boy", "NPC_Doctor", "MA_Surf", "FightScenes", "FightBG_Grass", "TM_Water");
        TemplateCatalogue.Register("Role_Boy", _ => { });
        TemplateCatalogue.Register("NPC_Doctor", _ => { });
        // The half-second duration is what ends the field-move animation, and so what gives the
        // controls back in the test that plays it.
        TemplateCatalogue.Register("MA_Surf", go => go.AddComponent<ParticleSystem>().duration = 0.5f);
        TemplateCatalogue.Register("FightScenes", go => go.AddComponent<FightScenes>());
        TemplateCatalogue.Register("FightBG_Grass", go => go.AddComponent<FightBG>().batholithTex = Ground);
        ShellTestContent.StartGame(host);
        Log.MessageLogged += OnLog;
    }

    public override void Dispose()
    {
        // The log event is static, so a handler left on it would keep this instance alive and go
        // on collecting messages from later tests.
        Log.MessageLogged -= OnLog;
        base.Dispose();
    }

    [Theory]
    [InlineData("player", "Role_Boy")]
    [InlineData("npc", "NPC_Doctor")]
    [InlineData("animation", "MA_Surf")]
    public void Figures_and_animations_load_the_template_their_kind_names(string kind, string template)
    {
        GameObject? made = null;
        bool done = false;
        // Sets done even when the load yields null, so a failed load ends the wait at once and
        // shows up as a wrong name instead of a timeout.
        Action<GameObject?> got = go => (done, made) = (true, go);
        switch (kind)
        {
            case "player": LoadResourceManager.Instance!.LoadPlayer(PlayerType.Boy, got); break;
            case "npc": LoadResourceManager.Instance!.LoadNPC(NPCType.Doctor, got); break;
            default: LoadResourceManager.Instance!.LoadMutAnim(MutAnimType.Surf, got); break;
        }

        Assert.True(ShellTestContent.RunUntil(host, () => done));
        Assert.Equal(template, made?.name);
    }

    [Fact]
    public void The_battle_scene_takes_its_background_at_its_centre_and_the_background_s_ground_picture()
    {
        bool done = false;
        LoadResourceManager.Instance!.LoadFightScene("Grass", () => done = true);
        Assert.True(ShellTestContent.RunUntil(host, () => done));

        FightScenes scene = FightScenes.Instance!;
        FightBG background = scene.GetComponentInChildren<FightBG>()!;
        Assert.Same(scene.transform, background.transform.parent);
        Assert.Equal(System.Numerics.Vector3.Zero, background.transform.localPosition);
        Assert.Same(Ground, scene.batholithTexture);
    }

    [Fact]
    public void A_battle_background_that_cannot_load_still_lets_the_battle_go_on()
    {
        // The loader puts FightBG_ before the name it is given: "Lava" asks for FightBG_Lava,
        // which the bundle lacks, while "Grass" finds FightBG_Grass.
        host.ExpectError("未打包的资源名称：FightBG_Lava");
        bool done = false;
        LoadResourceManager.Instance!.LoadFightScene("Lava", () => done = true);
        Assert.True(ShellTestContent.RunUntil(host, () => done));
        // The scene itself did load; without a background there is no ground picture to copy, so
        // the texture stays null.
        Assert.Null(FightScenes.Instance!.batholithTexture);
    }

    [Fact]
    public void A_map_without_a_tile_map_gets_one_and_a_missing_event_map_still_completes_the_load()
    {
        DoorManager doors = new GameObject("doors").AddComponent<DoorManager>();
        new GameObject("door").AddComponent<DoorControl>();
        // The door enters the manager's list once a frame has run. Checking for one entry here
        // gives the empty list at the end its meaning.
        host.Step();
        Assert.Single(doors.doorCtrlList);
        var old = new GameObject("old map").AddComponent<TileMapView>();
        // Makes the old map the current one, so that loading the next map has something to replace
        // and destroy.
        MapManager.Instance!.currMap.showMap = old;

        // The event map is missing from the asset map on purpose: the loader reports it as an error.
        host.AllowError("TM_Water_Event");
        bool done = false;
        LoadResourceManager.Instance!.LoadMapByAName(MapAreaType.TM_Water, () => done = true);
        Assert.True(ShellTestContent.RunUntil(host, () => done));
        host.Step();

        MapCtrlNode map = MapManager.Instance.currMap;
        // TM_Water is in the bundle but has no registered template here, so its object comes
        // without a tile map view. The loader adds one, which is why showMap can be reached, and
        // logs the message checked below.
        Assert.Equal("TM_Water", map.showMap?.gameObject.name);
        Assert.Null(map.eventMap);
        Assert.Contains("修复Null", logged);
        // Equality with null is true for a destroyed engine object, so this proves the old map was
        // removed and not merely unlinked.
        Assert.True(old == null);
        Assert.Empty(doors.doorCtrlList);
    }

    [Fact]
    public void A_field_move_animation_holds_the_controls_until_its_particles_stop()
    {
        GameUIControl ui = GameUIControl.Instance!;
        // The hide count is compared with its value beforehand, because other holders may already
        // have raised it.
        int before = ui.ctrlHideCount;
        bool done = false;
        ui.PlayMutAnim(MutAnimType.Surf, () => done = true);
        host.Step();
        // Playing adds one hold on the controls; the end of the animation must release exactly
        // that one.
        Assert.Equal(before + 1, ui.ctrlHideCount);

        Assert.True(ShellTestContent.RunUntil(host, () => done));
        Assert.Equal(before, ui.ctrlHideCount);
        Assert.True(host.Until(() => EngineObject.FindObjectOfType<ParticleSystem>() is null, 1f));
    }

    [Fact]
    public void A_field_move_animation_that_cannot_load_gives_the_controls_back()
    {
        // MA_QianShui is not in the fixture bundle, so no particle system exists whose end could
        // release the controls. The failure path has to lower the count and run the callback
        // itself.
        host.ExpectError("未打包的资源名称：MA_QianShui");
        GameUIControl ui = GameUIControl.Instance!;
        int before = ui.ctrlHideCount;
        bool done = false;
        ui.PlayMutAnim(MutAnimType.QianShui, () => done = true);

        Assert.True(ShellTestContent.RunUntil(host, () => done));
        Assert.Equal(before, ui.ctrlHideCount);
    }

    private void OnLog(LogLevel level, string message) => logged.Add(message);

    /// <summary>A fixture bundle holding the named templates, mapped under "prefab" (the event map is mapped but never registered).</summary>
    private void WriteFixtureBundle(params string[] templates) => content.AddFixtureBundle("c", "c_world", templates);
}
