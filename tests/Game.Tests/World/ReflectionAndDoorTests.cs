/*
 * Checks two visual parts of the world by reading their animators and transforms: the player's
 * reflection and doors. The reflection exists only while the current area is on the allow list,
 * here area 2, and follows the player's steps, play state and facing. Door tests build a door
 * object by hand, play its clips while the host clock runs, and check the callback's timing and
 * the frame left showing.
 */
using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class ReflectionAndDoorTests : IDisposable
{
    private readonly WorldFixture world = new(new FixtureMap(8, 8), allow: new AreaAllowMar { allowreflectionAreas = { (GameAreaType)2 } });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Gives the first active animator, or null when nothing of the reflection is showing.
    /// </summary>
    private SpriteAnimator? ShownAnimator(RoleReflection r) => r.animators.FirstOrDefault(a => a is not null && a.gameObject.activeSelf);

    [Fact]
    public void A_reflection_shows_nothing_until_the_next_step_then_mirrors_the_clips_and_goes_with_the_area()
    {
        PlayerControl hero = world.Player(3, 3, RoleDir.down);
        // Entering the allowed area is what gives the player a reflection, so it is read only
        // after this call.
        world.transfer.SetArea(MapAreaType.TM_Wood, (GameAreaType)2);
        RoleReflection reflection = hero.reflection!;
        Assert.Null(ShownAnimator(reflection));
        Assert.True(Vector3.Distance(world.map.GetMapNodeWorldPos(3, 3, 1), reflection.transform.position) < 1e-3f);

        world.Step(hero, RoleDir.left);
        // A step to the left plays the right-hand clip and turns it by rotation, so the clip name
        // says right while roleDir stays left.
        Assert.Equal("walk_right", ShownAnimator(reflection)!.currentClip!.name);
        Assert.Equal(RoleDir.left, reflection.roleDir);
        Assert.NotEqual(Quaternion.Identity, reflection.transform.localRotation);
        Assert.NotEqual(Quaternion.Identity, hero.allAnimation!.localRotation);
        Assert.Equal(-1.05f, reflection.allAnimation!.localPosition.Y, 3);

        hero.ChangePlayState(PlayState.swim);
        // The height depends on state and facing: -1.05 when walking left, 0 when swimming left,
        // and 0.5 when swimming up.
        Assert.Equal(0f, reflection.allAnimation.localPosition.Y, 3);
        hero.SetDirection(RoleDir.up);
        Assert.Equal(0.5f, reflection.allAnimation.localPosition.Y, 3);
        Assert.Equal(Quaternion.Identity, reflection.transform.localRotation);

        world.transfer.SetArea(MapAreaType.TM_Wood, (GameAreaType)3);
        // Area 3 is not on the allow list, so the reflection is dropped.
        Assert.Null(hero.reflection);
    }

    /// <summary>
    /// Builds a door whose clips have three frames at 10 frames a second, 0.3 seconds each. The
    /// animator and clips are in place before DoorControl is added, and one frame is run before the
    /// door is handed out.
    /// </summary>
    private DoorControl Door(out SpriteAnimator animator, bool withClips = true)
    {
        var go = new GameObject("door");
        go.AddComponent<SpriteRenderer>();
        animator = go.AddComponent<SpriteAnimator>();
        if (withClips)
        {
            var frames = Enumerable.Range(0, 3).Select(i => new Sprite("f" + i, Texture.FromPixels("t", 1, 1, new byte[4]), new Rect(0, 0, 1, 1), default)).ToList();
            animator.AddClip(new SpriteAnimationClip("open", frames, 10f, SpriteAnimationWrap.Once));
            // AsEnumerable picks the LINQ Reverse, which returns a new sequence; the list's own
            // Reverse would turn the frames in place, and the open clip was given that same list.
            animator.AddClip(new SpriteAnimationClip("close", frames.AsEnumerable().Reverse().ToList(), 10f, SpriteAnimationWrap.Once));
        }

        DoorControl door = go.AddComponent<DoorControl>();
        world.host.Step();
        return door;
    }

    /// <summary>
    /// The clip takes 0.3 seconds and waiting adds 0.5, so the callback is due at about 0.8 or 0.3,
    /// with a tenth of a second allowed for whole frames.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.8, 0.9)]
    [InlineData(false, false, 0.3, 0.4)]
    public void A_door_calls_back_when_its_clip_ends_and_half_a_second_later_when_asked_to_wait(bool open, bool wait, double from, double to)
    {
        DoorControl door = Door(out _);
        double start = world.host.clock.Now;
        bool done = false;
        door.Play(open, wait, () => done = true);
        Assert.True(world.host.Until(() => done));
        Assert.InRange(world.host.clock.Now - start, from, to);
    }

    [Fact]
    public void The_shut_and_open_looks_are_the_ends_of_the_last_clip_played()
    {
        DoorControl door = Door(out SpriteAnimator animator);
        door.Play(true, false, () => { });
        world.host.RunFor(0.5f);
        door.CloseDoor();
        // The shut look is frame 0 of the open clip but frame 2 of the close clip. As the close
        // clip runs backwards, both are the same picture, f0.
        Assert.Equal(("open", 0), (animator.currentClip!.name, animator.currentFrame));
        door.OpenDoor();
        Assert.Equal(2, animator.currentFrame);

        door.Play(false, false, () => { });
        world.host.RunFor(0.5f);
        door.CloseDoor();
        Assert.Equal(("close", 2), (animator.currentClip!.name, animator.currentFrame));
    }

    [Fact]
    public void A_door_without_its_clip_goes_on_at_once()
    {
        DoorControl door = Door(out _, withClips: false);
        bool done = false;
        door.Play(true, false, () => done = true);
        // No frame is run between Play and this check, so the callback must come within the call.
        Assert.True(done);
        Assert.Same(door, DoorManager.Instance!.GetDoorCtrlInPoint(door.tx, door.ty));
    }
}
