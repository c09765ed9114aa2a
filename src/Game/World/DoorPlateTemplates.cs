using System.Numerics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The area banner's template: a board at the top centre, below the play screen's area and mission
/// corner (so it never covers the area line there), that slides down into place and fades in, holds the
/// name for a while and fades out.
/// </summary>
public static class DoorPlateTemplates
{
    public const int Depth = 60;
    public const float Width = 420f;
    public const float Height = 76f;

    /// <summary>The board's top edge: below the play screen's top-left corner, whose mission box ends at 140.</summary>
    public const float Top = 150f;

    /// <summary>How far above its place the board starts, and the slide's and the fade's seconds.</summary>
    public const float SlideFrom = 40f;
    public const float SlideTime = 0.35f;
    public const float ShowTime = 2.6f;

    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.Panel_DoorPlateTips), Build);

    private static void Build(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        Panel_DoorPlateShow banner = go.AddComponent<Panel_DoorPlateShow>();
        var handle = new GameObject("root");
        handle.transform.SetParent(go.transform, false);
        banner.root = handle;
        UISprite board = UIWidget.Add<UISprite>(handle.transform, "board", UIPlace.At(UIPivot.Top, 0f, Top, Width, Height), 0);
        (board.atlas, board.spriteName, board.type) = (WorldArt.Atlas(WorldArt.WorldBundle, WorldArt.WorldAtlas), "banner", UISpriteType.Sliced);
        banner.root_sp = board;
        banner.lab = UIBuild.Label(board, "lab", UIPlace.Fill(22f, 19f, 22f, 7f), 30, 1, UILabelAlignment.Center);

        banner.tp = handle.AddComponent<BannerTween>();
        banner.tp.duration = SlideTime;
        banner.tp.apply = k => handle.transform.localPosition = new Vector3(0f, -SlideFrom * (1f - Ease(k)), 0f);
        banner.ta = handle.AddComponent<BannerTween>();
        banner.ta.duration = ShowTime;
        banner.ta.apply = k => panel.alpha = Fade(k);
    }

    private static float Ease(float k) => 1f - ((1f - k) * (1f - k));

    /// <summary>In over the first tenth, held, out over the last fifth.</summary>
    private static float Fade(float k) => k < 0.1f ? k / 0.1f : k > 0.8f ? (1f - k) / 0.2f : 1f;
}
