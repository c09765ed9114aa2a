using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Screens;

/// <summary>
/// The pictures of the main screens, in bundle "ui_screens": the atlas "ui_screens" (menu icons, the fold
/// signs, the hero's faces, marks, the hand, speech boxes, map markers, the keypad, sparkles) and the
/// pictures (the world map, the invitation in both languages, the intro's backgrounds, the
/// drag hint).
/// </summary>
public sealed class ScreensKind : IContentKind
{
    public const string Bundle = "ui_screens";

    public string Name => "screens";

    public void Generate(string contentRoot, ContentOutput output)
    {
        var atlas = new Atlas(Bundle);
        foreach (var (name, canvas) in MenuIcons.All())
        {
            atlas.Add(name, canvas);
        }

        ScreenSprites.AddTo(atlas);
        atlas.WriteTo(output, Bundle);
        output.AddPicture(Bundle, "world_map", WorldMapPainter.Paint(WorldMapPainter.Read(contentRoot)));
        output.AddPicture(Bundle, "gtc2_zh", ScreenPictures.Invitation(chinese: true));
        output.AddPicture(Bundle, "gtc2_en", ScreenPictures.Invitation(chinese: false));
        for (int i = 0; i < 3; i++)
        {
            output.AddPicture(Bundle, "intro_bg" + i, ScreenPictures.IntroBackground(i));
        }

        output.AddPicture(Bundle, "drag_hint", ScreenPictures.DragHint());
    }
}
