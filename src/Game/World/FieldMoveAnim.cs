using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// A field move's full-screen animation ("MA_" + the move): a tinted cover and the move's picture
/// running through its frames once. The UI manager plays it and removes it when <see cref="isPlaying"/> ends.
/// </summary>
public sealed class FieldMoveAnim : Behaviour
{
    /// <summary>Frames of the move's picture and seconds per frame.</summary>
    public const int FrameCount = 4;
    public const float FrameTime = 0.18f;

    public UISprite? picture;
    public string framePrefix = string.Empty;

    public bool isPlaying { get; private set; }

    /// <summary>Builds the template: the cover in its colour and the picture, whose frames are "prefix_0" …</summary>
    public static void Build(GameObject go, string framePrefix, Color cover)
    {
        UIPanel panel = UIBuild.Panel(go, 760);
        UIWidget.Add<UISprite>(panel, "cover", UIPlace.Fill()).color = cover;
        FieldMoveAnim anim = go.AddComponent<FieldMoveAnim>();
        anim.framePrefix = framePrefix;
        anim.picture = UIWidget.Add<UISprite>(panel, "picture", UIPlace.Centre(384f, 384f), 1);
        anim.picture.atlas = WorldArt.Atlas(WorldArt.WorldBundle, WorldArt.ObjectAtlas);
        anim.picture.spriteName = framePrefix + "_0";
    }

    /// <summary>Runs the frames once.</summary>
    public void Play()
    {
        isPlaying = true;
        StartRoutine(Frames());
    }

    private IEnumerator Frames()
    {
        for (int f = 0; f < FrameCount; f++)
        {
            if (picture is not null)
            {
                picture.spriteName = framePrefix + "_" + f.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            yield return new WaitForSeconds(FrameTime);
        }

        isPlaying = false;
    }
}
