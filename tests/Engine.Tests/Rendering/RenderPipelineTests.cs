/*
 * Checks which commands the render pipeline puts into a frame and in what order, without a window.
 * A test sets up cameras, sprites and panels, steps the headless host once or more, and compares
 * the names of the commands in the renderer's last frame with an expected list. Some also read the
 * visibility that drawing leaves on the renderers. The lists are exact, so an extra command fails
 * as surely as a missing one.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Rendering;

public sealed class RenderPipelineTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void World_sprites_draw_back_to_front_then_panels_by_queue_and_order()
    {
        // Things are made in a different order from the expected one, so the result must come from
        // sorting.
        Scenes.PixelCamera();
        TestPanel.Make("dialog", 3020);
        TestPanel.Make("hud", 3000, order: 5);
        TestPanel.Make("map panel", 3000, order: 1);
        Scenes.WorldSprite("near", new Vector3(0, 0, -5));
        Scenes.WorldSprite("far", new Vector3(0, 0, 50));
        SpriteRenderer sparkle = Scenes.WorldSprite("sparkle in the dialog", new Vector3(0, 0, -50));
        // One queue above the dialog's 3020, which lifts a world sprite over a panel. Likewise
        // 2000 puts the background first, though by depth alone it would fall between far and
        // near.
        sparkle.renderQueue = 3021;
        Scenes.WorldSprite("background", new Vector3(0, 0, 0)).renderQueue = 2000;

        host.Step();

        // Queue decides first. Within a queue, sprites go from the greatest z to the least, as the
        // camera looks along +z, and panels from low order to high: map panel (1) before hud (5).
        Assert.Equal(
            new[] { "background", "far", "near", "map panel", "hud", "dialog", "sparkle in the dialog" },
            Scenes.DrawnNames(host.renderer.LastFrame));
    }

    [Fact]
    public void Each_camera_draws_only_its_layers_and_panels_follow_its_world()
    {
        const int ui = 5;
        // The mask has one bit per layer. Layer 0 belongs to this camera and layer 5 to the other,
        // so layer 9 is seen by neither.
        Scenes.PixelCamera("world camera", layerMask: 1 << 0).depth = 0;
        Camera uiCamera = Scenes.PixelCamera("ui camera", layerMask: 1 << ui);
        uiCamera.depth = 1;
        // This camera draws second, and clearing would wipe out the world already drawn.
        uiCamera.clearFlags = CameraClearFlags.Nothing;
        TestPanel.Make("menu", 3000, layer: ui);
        SpriteRenderer hero = Scenes.WorldSprite("hero", Vector3.Zero);
        SpriteRenderer hidden = Scenes.WorldSprite("on no camera's layer", Vector3.Zero, layer: 9);

        host.Step();

        Assert.Equal(new[] { "hero", "menu" }, Scenes.DrawnNames(host.renderer.LastFrame));
        Assert.True(hero.isVisible);
        Assert.False(hidden.isVisible);
        Assert.Equal(Time.frameCount, hero.lastDrawnFrame);
    }

    [Fact]
    public void Without_a_camera_panels_still_draw_and_world_sprites_do_not()
    {
        // A panel needs no camera to be placed, whereas a world sprite has no position on the
        // screen without one.
        TestPanel.Make("title", 3000);
        SpriteRenderer hero = Scenes.WorldSprite("hero", Vector3.Zero);

        host.Step();

        Assert.Equal(new[] { "title" }, Scenes.DrawnNames(host.renderer.LastFrame));
        Assert.False(hero.isVisible);
    }

    [Fact]
    public void A_sprite_off_screen_is_not_drawn_this_frame()
    {
        Scenes.PixelCamera();
        SpriteRenderer sprite = Scenes.WorldSprite("wanderer", Vector3.Zero);
        // The first step makes the sprite visible, so the second shows that visibility is worked
        // out anew and not merely left at its starting value.
        host.Step();
        Assert.True(sprite.isVisible);

        sprite.transform.position = new Vector3(5000, 0, 0);
        host.Step();

        Assert.False(sprite.isVisible);
        Assert.Empty(host.renderer.LastFrame.OfType<DrawSprite>());
    }

    [Fact]
    public void A_camera_with_a_texture_draws_first_into_it_and_the_texture_is_then_drawn()
    {
        const int fight = 8;
        var picture = new RenderTexture(1280, 768, "battle picture");
        Camera battle = Scenes.PixelCamera("battle camera", layerMask: 1 << fight);
        battle.targetTexture = picture;
        // Even at this depth the battle camera comes first, as the texture must be filled before
        // the main camera shows it.
        battle.depth = 10;
        battle.backgroundColor = Color.blue;
        Scenes.PixelCamera("main camera", layerMask: 1 << 0);
        Scenes.WorldSprite("creature", Vector3.Zero, layer: fight);
        // Drawn under its texture's name, "battle picture", which is why the expected list does
        // not mention the backdrop.
        Scenes.WorldSprite("battle backdrop", Vector3.Zero, picture);

        host.Step();

        Assert.Equal(new[] { "begin battle picture", "creature", "end", "battle picture" }, Scenes.DrawnNames(host.renderer.LastFrame));
        Assert.Equal(Color.blue, ((BeginTarget)host.renderer.LastFrame[0]).clearColor);

        // A released texture stops its camera from drawing, so begin, creature and end vanish,
        // while the sprite that shows the texture is still listed.
        picture.Release();
        host.Step();
        Assert.Equal(new[] { "battle picture" }, Scenes.DrawnNames(host.renderer.LastFrame));
    }

    [Fact]
    public void A_post_effect_copies_the_camera_picture_through_its_material()
    {
        Camera camera = Scenes.PixelCamera("cave camera");
        Darkness effect = camera.gameObject.AddComponent<Darkness>();
        effect.shader = Shader.Find(BuiltinShaders.DarknessMask);
        Scenes.WorldSprite("hero", Vector3.Zero);

        host.Step();

        // With an effect, the camera's world goes into an intermediate texture, which the blit
        // then copies to the whole screen through the effect's material.
        Assert.Equal(new[] { "begin cave camera effect A", "hero", "end", "blit " + BuiltinShaders.DarknessMask }, Scenes.DrawnNames(host.renderer.LastFrame));
        Blit blit = host.renderer.LastFrame.OfType<Blit>().Single();
        // The value comes from Darkness.OnRenderImage, so this shows that the effect set up the
        // material the blit uses.
        Assert.Equal(4.91f, blit.material!.GetFloat("_Scale"));
        Assert.Equal(new Rect(0, 0, 1280, 720), blit.destination);
    }

    [Fact]
    public void The_panels_of_a_camera_with_an_effect_draw_over_its_picture_not_through_it()
    {
        Camera camera = Scenes.PixelCamera("cave camera");
        Darkness effect = camera.gameObject.AddComponent<Darkness>();
        effect.shader = Shader.Find(BuiltinShaders.DarknessMask);
        TestPanel.Make("controls", 3000);
        Scenes.WorldSprite("hero", Vector3.Zero);

        host.Step();

        // The panel comes after the blit, so darkness over the world leaves the controls readable.
        Assert.Equal(new[] { "begin cave camera effect A", "hero", "end", "blit " + BuiltinShaders.DarknessMask, "controls" }, Scenes.DrawnNames(host.renderer.LastFrame));
    }

    [Fact]
    public void An_effect_whose_shader_cannot_run_is_skipped_and_the_picture_drawn_plainly()
    {
        // Reports just this shader as unable to run, and so makes the effect unsupported.
        Shader.availability = name => name != BuiltinShaders.DarknessMask;
        Camera camera = Scenes.PixelCamera("cave camera");
        Darkness effect = camera.gameObject.AddComponent<Darkness>();
        effect.shader = Shader.Find(BuiltinShaders.DarknessMask);
        Scenes.WorldSprite("hero", Vector3.Zero);

        host.Step();

        Assert.False(effect.isSupported);
        // The intermediate texture goes along with the effect: no begin, end or blit remains, and
        // the hero is drawn straight to the screen.
        Assert.Equal(new[] { "hero" }, Scenes.DrawnNames(host.renderer.LastFrame));
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_and_its_queue_wins()
    {
        var shared = new Material(Shader.Find(BuiltinShaders.Grey)) { renderQueue = 3100 };
        SpriteRenderer a = Scenes.WorldSprite("a", Vector3.Zero);
        a.sharedMaterial = shared;

        // Reading material gives the renderer a copy of its own, which sharedMaterial returns from
        // then on. The amount of 0.5 therefore stays off the material other renderers may share.
        a.material!.SetFloat("_Amount", 0.5f);

        Assert.Equal(0f, shared.GetFloat("_Amount"));
        Assert.Equal(0.5f, a.sharedMaterial.GetFloat("_Amount"));
        // The renderer's own queue was never set here; 3100 comes from the material and was
        // carried over by the copy.
        Assert.Equal(3100, a.renderQueue);
    }

    /// <summary>
    /// A minimal effect that sets one recognisable value, for the tests to find again on the blit's
    /// material.
    /// </summary>
    private sealed class Darkness : PostEffect
    {
        protected override void OnRenderImage(Material effectMaterial) => effectMaterial.SetFloat("_Scale", 4.91f);
    }
}
