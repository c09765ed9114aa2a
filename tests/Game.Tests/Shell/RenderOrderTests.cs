using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

public sealed class RenderOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each node adds its depth to the running counter and takes the result: 3000 + 10 for the
    /// root, + 0 gives 3010 for the panel, + 3 gives 3013 for the effect. The second tree starts
    /// from there, and + 2 gives 3015, where the counter ends.
    /// </summary>
    [Fact]
    public void Two_trees_ordered_with_one_counter_continue_where_the_first_stopped()
    {
        var effectMaterial = new Material(null, "fx");
        RenderQCtrl first = Node("root", RQCType.Root, 10, null);
        RenderQCtrl panel = Node("panel", RQCType.UIPanel, 0, first.transform);
        panel.gameObject.AddComponent<UIPanel>();
        RenderQCtrl effect = Node("effect", RQCType.Effect, 3, panel.transform);
        effect.gameObject.AddComponent<Sprite3D>().material = effectMaterial;
        // Node has already run Init, but before the drawable was added, so it runs again to take
        // the drawable in.
        effect.Init();
        // The parents were initialised before they had children, so they have to collect them
        // again before Arrange can walk the tree.
        first.ReGetChilds();
        panel.ReGetChilds();
        RenderQCtrl second = Node("second", RQCType.UIPanel, 2, null);
        second.gameObject.AddComponent<UIPanel>();

        int queue = 3000;
        first.Arrange(ref queue);
        second.Arrange(ref queue);

        Assert.Equal(3010, panel.GetComponent<UIPanel>()!.renderQueue);
        Assert.Equal(3013, effectMaterial.renderQueue);
        Assert.Equal(3015, second.GetComponent<UIPanel>()!.renderQueue);
        Assert.Equal(3015, queue);
    }

    /// <summary>
    /// A range with a dash gives only the numbers that are defined areas: 0-10 yields 0, 1, 2, 7
    /// and 8, and 301-303 yields none. Single numbers follow in order, and repeated ones are kept.
    /// A range without an end, such as 5-, is skipped.
    /// </summary>
    [Theory]
    [InlineData("0-10#410", new[] { 0, 1, 2, 7, 8, 410 })]
    [InlineData("301-303#410#410", new[] { 410, 410 })]
    [InlineData("#", new int[0])]
    [InlineData("", new int[0])]
    [InlineData("5-#25", new[] { 25 })]
    public void An_area_range_text_gives_its_defined_areas_then_its_single_areas(string range, int[] areas) =>
        Assert.Equal(areas, UnifiedChange.GetGameAreas(range).Select(a => (int)a));

    [Fact]
    public void The_story_fix_sends_the_task_npc_to_its_area_and_a_missing_one_is_only_reported()
    {
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        var warnings = new List<string>();
        Log.MessageLogged += Listen;
        try
        {
            // The first run finds no such NPC and must only log that. The second runs after the
            // NPC was added as not to be loaded, so the changed values can come only from the fix.
            UnifiedChange.To_V_2_3_C2();
            Assert.Contains(UnifiedChange.NpcMissing, warnings);

            data.SetTaskNPCLoadData(new NPCLoadData { key = "k14016", loadState = LoadState.DoNotLoad });
            UnifiedChange.To_V_2_3_C2();
        }
        finally
        {
            // The event is static, so the listener has to come off even after a failure, or it
            // would go on collecting messages of later tests.
            Log.MessageLogged -= Listen;
        }

        NPCLoadData npc = data.GetTaskNPCLoadData("k14016")!;
        Assert.Equal((2144, LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, 727, TaskSignType.FinishM), (npc.missionId, npc.loadState, npc.battleState, (int)npc.areaType, npc.taskSignType));

        // The level is ignored, so the list holds messages of every level.
        void Listen(LogLevel level, string text) => warnings.Add(text);
    }

    [Fact]
    public void A_map_animation_stops_off_screen_and_starts_again_once_drawn()
    {
        var go = new GameObject("water");
        Sprite3D picture = go.AddComponent<Sprite3D>();
        Anim anim = go.AddComponent<Anim>();
        go.AddComponent<CheckRender>();
        host.Step(2);
        Assert.True(anim.isPlaying);

        // Switching the renderer off keeps the object from being drawn, which is how leaving the
        // screen is imitated.
        picture.enabled = false;
        host.Step(2);
        Assert.False(anim.isPlaying);

        picture.enabled = true;
        host.Step(2);
        Assert.True(anim.isPlaying);
    }

    [Fact]
    public void An_area_effect_plays_only_after_its_area_is_entered_and_one_without_an_area_always_plays()
    {
        // -1 means no area. The particle system has playOnAwake off, so if it plays, PlaySSEffect
        // has started it.
        ParticleSystem always = Effect(-1);
        ParticleSystem farm = Effect(410);
        Assert.True(always.isPlaying);
        Assert.False(farm.isEmitting);

        // The area travels as the sender argument of the event, not among its data.
        EventManager.TriggerEvent(MOEvent.SET_AREA, (GameAreaType)410);
        Assert.True(farm.isEmitting);
        EventManager.TriggerEvent(MOEvent.SET_AREA, GameAreaType.WO_T1);
        Assert.False(farm.isEmitting);
        Assert.True(always.isPlaying);
        EngineObject.Destroy(farm.gameObject);
        host.Step();
    }

    /// <summary>
    /// The fields are set inside the template's build action, so the area and the switched-off
    /// playOnAwake belong to the object from its creation and not only after Instantiate has
    /// returned.
    /// </summary>
    private static ParticleSystem Effect(int area)
    {
        var template = new Template("effect " + area, go =>
        {
            ParticleSystem ps = go.AddComponent<ParticleSystem>();
            ps.playOnAwake = false;
            ps.loop = true;
            go.AddComponent<PlaySSEffect>().mArea = area;
        });
        return EngineObject.Instantiate(template).GetComponent<ParticleSystem>()!;
    }

    /// <summary>
    /// The parent is set before Init, so a node is initialised in its final place. Components that
    /// callers add afterwards are not yet there when Init runs.
    /// </summary>
    private static RenderQCtrl Node(string name, RQCType type, int depth, Transform? parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        RenderQCtrl node = go.AddComponent<RenderQCtrl>();
        node.rqcType = type;
        node.depth = depth;
        node.Init();
        return node;
    }

    /// <summary>A plain drawable that draws nothing.</summary>
    private sealed class Sprite3D : Renderer
    {
        public override bool isScreenSpace => true;

        public override void Draw(DrawList list)
        {
        }
    }

    /// <summary>
    /// Only flips isPlaying, so the flag tells which of Play and Stop was called last.
    /// </summary>
    private sealed class Anim : MapAnimBase
    {
        public override void Play() => isPlaying = true;

        public override void Stop() => isPlaying = false;
    }
}
