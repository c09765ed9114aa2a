using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// When its object starts: the skill background comes up over 0.8 s and the battle camera flies to a fixed
/// point, turning towards another, over 5 s. Nothing switches the view back or returns the camera
/// afterwards, so no effect of the game carries it.
/// </summary>
public sealed class CameraAnim : Behaviour
{
    public static readonly Vector3 FlyTo = new(1f, 1f, 1f);
    public static readonly Vector3 LookAt = new(2f, 2f, 2f);

    protected override void Start()
    {
        if (FightCameraCtrl.Instance is not { } camera)
        {
            return;
        }

        camera.ToSkillBG(0.8f, null);
        TFExtend.MoveAndLookAt(camera.transform, FlyTo, LookAt, 5f, null);
    }
}
