/*
 * Drives FightCameraCtrl through its switches between the normal picture and the skill background,
 * on a host that advances 0.02 seconds a frame. The constructor builds a camera with its settings
 * in place, and each test steps once before asking for a switch. ToSkillBG takes maskAlpha from 1
 * down to 0 and ToNormalBG takes it back up, each calling back when the fade ends. While the
 * effect is up, a second camera draws the skill layer into a texture that the material blends with
 * the main picture.
 */
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The battle camera's skill background, with the device able to run its effect and not.</summary>
public sealed class FightCameraCtrlTests : IDisposable
{
    private readonly HeadlessHost host = new(0.02f);
    private readonly Camera camera;
    private readonly FightCameraCtrl ctrl;

    public FightCameraCtrlTests()
    {
        // Made as the fight scene's template makes it: the settings are in before it wakes.
        GameObject eye = EngineObject.Instantiate(new Template("Camera", go =>
        {
            go.AddComponent<Camera>().cullingMask = FightScenes.BothLayers;
            FightCameraCtrl made = go.AddComponent<FightCameraCtrl>();
            made.maskBGPre = new Template("backdrop", b => b.AddComponent<QuadRenderer>());
            made.maskColor = new Color(0.2f, 0.1f, 0.4f, 0.5f);
        }));
        camera = eye.GetComponent<Camera>()!;
        ctrl = eye.GetComponent<FightCameraCtrl>()!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void On_waking_the_backdrop_waits_hidden_in_front_of_the_camera_and_the_skill_camera_draws_nothing()
    {
        host.Step();

        Assert.Equal(new System.Numerics.Vector3(0f, 0f, 0.5f), ctrl.maskBG!.transform.localPosition);
        Assert.False(ctrl.maskBG.activeSelf);
        Assert.False(ctrl.fwCamera!.gameObject.activeSelf);
        Assert.Same(ctrl.fwTex, ctrl.fwCamera.targetTexture);
        Assert.Equal((1280, 768), (ctrl.fwTex!.width, ctrl.fwTex.height));
        // The resting state: alpha 1 means the normal picture in full, and the component stays
        // disabled until a switch needs its updates.
        Assert.Equal((1 << FightScenes.FightLayer, 1 << FightScenes.SkillLayer, 1f, false), (ctrl.normalLayer, ctrl.skillLayer, ctrl.maskAlpha, ctrl.enabled));
    }

    [Fact]
    public void The_skill_background_is_set_up_once_and_a_second_switch_only_fades_on_from_where_it_is()
    {
        host.Step();
        int calls = 0;
        ctrl.ToSkillBG(0.8f, () => calls++);

        Assert.True(ctrl.bCreated && ctrl.enabled);
        Assert.Equal(ctrl.normalLayer, camera.cullingMask);
        Assert.Equal(ctrl.skillLayer, ctrl.fwCamera!.cullingMask);
        Assert.True(ctrl.fwCamera.gameObject.activeSelf);
        Assert.Same(ctrl.fwTex, ctrl.material!.GetTexture(FightCameraCtrl.CoverTex));
        Assert.Equal(ctrl.maskColor, ctrl.material.GetColor(FightCameraCtrl.Replace));
        host.RunFor(0.4f);
        float halfway = ctrl.maskAlpha;
        // Half of a 0.8 second fade from 1 to 0 is about 0.5; the range allows for frame steps.
        Assert.InRange(halfway, 0.4f, 0.6f);

        // A marker value: setting the effect up again would write the normal layer over it, so its
        // survival shows that the second call skipped the set-up.
        camera.cullingMask = 0x7;
        ctrl.ToSkillBG(0.8f, () => calls++);
        host.RunFor(0.42f);

        Assert.Equal(0x7, camera.cullingMask);
        // The second fade starts at about 0.5 and is roughly half done after 0.42 of its 0.8
        // seconds, so about 0.25 is left. A restart from 1 would give nearly 0.5.
        Assert.InRange(ctrl.maskAlpha, (halfway / 2f) - 0.05f, (halfway / 2f) + 0.05f);
        host.RunFor(0.6f);
        // Two switches were asked for but only one callback comes, as the second fade takes the
        // place of the first.
        Assert.Equal((0f, 1), (ctrl.maskAlpha, calls));
        Assert.True(ctrl.maskBG!.activeSelf);
        Assert.Equal(ctrl.maskColor.WithAlpha(1f), ctrl.maskBG.GetComponent<QuadRenderer>()!.color);
    }

    [Fact]
    public void A_camera_animation_brings_the_skill_background_up_and_flies_the_camera_to_its_point_looking_at_the_other()
    {
        // Put in the scene before the animation is created, so that the camera's flight has its
        // motion component to run on.
        new GameObject("motion").AddComponent<Mobbit.Shell.CustomMotion>();
        host.Step();
        new GameObject("effect with a camera animation").AddComponent<CameraAnim>();
        host.RunFor(1f);

        Assert.True(ctrl.bCreated);
        Assert.Equal(0f, ctrl.maskAlpha);
        // After one second the background is fully up but the camera is still short of its goal,
        // so the flight outlasts the fade.
        Assert.NotEqual(CameraAnim.FlyTo, camera.transform.position);
        host.RunFor(4.2f);

        Assert.Equal(CameraAnim.FlyTo, camera.transform.position);
        System.Numerics.Vector3 towards = System.Numerics.Vector3.Normalize(CameraAnim.LookAt - CameraAnim.FlyTo);
        Assert.True(System.Numerics.Vector3.Distance(towards, camera.transform.forward) < 1e-3f, $"looks along {camera.transform.forward}");
    }

    [Fact]
    public void Switching_back_hides_the_backdrop_fades_in_and_then_returns_to_one_camera()
    {
        host.Step();
        ctrl.ToSkillBG(0.2f, null);
        host.RunFor(0.4f);
        bool back = false;
        ctrl.ToNormalBG(0.5f, () => back = true);

        // The backdrop goes at once, but the two-camera set-up must last until the fade is over,
        // or the picture would jump.
        Assert.False(ctrl.maskBG!.activeSelf);
        Assert.True(ctrl.bCreated);
        host.RunFor(0.7f);
        Assert.True(back);
        Assert.Equal((1f, false, false), (ctrl.maskAlpha, ctrl.bCreated, ctrl.enabled));
        Assert.Equal(FightScenes.BothLayers, camera.cullingMask);
        Assert.Equal(0, ctrl.fwCamera!.cullingMask);
        // The skill camera is switched off and its texture released, so nothing is kept for an
        // effect that is not showing.
        Assert.False(ctrl.fwCamera.gameObject.activeSelf || ctrl.fwTex!.isCreated);
    }

    /// <summary>
    /// With no effect set up there is nothing to take down, yet the callback must still come, or a
    /// caller waiting for it would hang.
    /// </summary>
    [Fact]
    public void Switching_back_without_a_skill_background_only_hides_the_backdrop_and_fades_to_full()
    {
        host.Step();
        bool back = false;
        ctrl.ToNormalBG(0.3f, () => back = true);
        host.RunFor(0.5f);

        Assert.True(back);
        Assert.Equal((1f, false, false), (ctrl.maskAlpha, ctrl.bCreated, ctrl.enabled));
        Assert.Equal(FightScenes.BothLayers, camera.cullingMask);
        Assert.False(ctrl.maskBG!.activeSelf);
    }

    [Fact]
    public void Where_the_effect_cannot_run_the_picture_stays_single_and_only_the_backdrop_comes_up()
    {
        // Answers no for any shader, and is set before the first step so that it holds by the time
        // the switch is asked for.
        Shader.availability = _ => false;
        host.Step();
        bool up = false;
        ctrl.ToSkillBG(0.3f, () => up = true);
        host.RunFor(0.5f);

        Assert.True(up);
        // The fade and its callback run as usual, so callers need not know that the effect is
        // missing; bCreated stays false and the main camera keeps both layers.
        Assert.Equal((0f, false, false), (ctrl.maskAlpha, ctrl.bCreated, ctrl.enabled));
        Assert.Equal(FightScenes.BothLayers, camera.cullingMask);
        Assert.False(ctrl.fwCamera!.gameObject.activeSelf);
        Assert.True(ctrl.maskBG!.activeSelf);
    }

    [Fact]
    public void While_up_each_drawn_frame_hands_the_fade_to_the_effect()
    {
        host.Step();
        ctrl.ToSkillBG(1f, null);
        host.RunFor(0.5f);

        Assert.Equal(ctrl.maskAlpha, ctrl.material!.GetFloat(FightCameraCtrl.BGAlpha), 2);
        // The frame must hold a blit with this very material; a right alpha value alone would not
        // show that the effect is drawn.
        Assert.Contains(host.renderer.LastFrame, c => c is Blit b && b.material == ctrl.material);
    }
}
