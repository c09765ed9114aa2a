using System.Numerics;

namespace Mobbit.BattleScene;

/// <summary>The editor values of the fight scene's template: where its camera, lines, ball and backdrop are, and its effects.</summary>
public sealed class FightScenesSettings
{
    public Vector3 cameraPosition = new(0f, 1.55f, -11.5f);
    public Vector3 cameraLookAt = new(0f, 0.45f, 0f);
    public Vector3 nearPosL = new(-1.75f, 0f, -2.3f);
    public Vector3 nearPosR = new(0.45f, 0f, -2.7f);
    public Vector3 farPosL = new(-0.2f, 0f, 2.4f);
    public Vector3 farPosR = new(2.6f, 0f, 2f);
    public Vector3 throwPoint = new(-1.6f, 0.35f, -5f);
    public Vector3 fecPrePos = Vector3.Zero;

    /// <summary>The ball's size in world units and its picture when the battle screen chose none.</summary>
    public float ballSize = 0.3f;
    public string ballPicture = "icon_item3001";

    /// <summary>The platform's size against its picture (512 pixels make one unit), and how far behind the feet it lies.</summary>
    public float platformScale = 1.3f;
    public float platformBehind = 0.03f;

    /// <summary>The backdrop's middle and size in the scene.</summary>
    public Vector3 backdropCentre = new(0f, 0.4f, 14f);
    public Vector2 backdropSize = new(14.2f, 8f);

    /// <summary>The particle picture and the effects' lengths in seconds.</summary>
    public string sparkPicture = "fx_spark";
    public float enterTime = 0.6f;
    public float catchTime = 0.6f;
    public float successTime = 1.2f;
    public float loseTime = 1.2f;

    /// <summary>The skill background: its colour ("rrggbb"), its backdrop's picture and the backdrop's size at half a unit in front of the camera.</summary>
    public string skillBackgroundColor = "2a1f4d";
    public string skillBackgroundPicture = "fight_skillbg";
    public Vector2 skillBackdropSize = new(0.3f, 0.18f);
}
