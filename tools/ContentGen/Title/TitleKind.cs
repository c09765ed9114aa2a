using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;

namespace Mobbit.ContentGen.Title;

/// <summary>The title's pictures, in bundle "ui_title": the background scene "title_bg" (1280×720) and the logo "title_logo".</summary>
public sealed class TitleKind : IContentKind
{
    public const string Bundle = "ui_title";
    public const string Background = "title_bg";
    public const string Logo = "title_logo";

    /// <summary>Screen pixels per art pixel.</summary>
    public const int Enlarge = 2;

    public string Name => "title";

    public void Generate(string contentRoot, ContentOutput output)
    {
        List<Species> cast = TitleScene.ChooseCast(SpeciesSource.Load(contentRoot));
        output.AddPicture(Bundle, Background, TitleScene.Paint(cast).Scaled(Enlarge));
        output.AddPicture(Bundle, Logo, TitleLogo.Paint().Scaled(Enlarge));
    }
}
