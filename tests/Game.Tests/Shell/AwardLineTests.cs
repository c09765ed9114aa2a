/*
 * Builds one award line from its template in a started game, gives it a count, no icon name and a
 * name, and checks its width: 318 and 306 for two Chinese rows, a fixed 420 for the English one.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class AwardLineTests : ShellTest
{
    [Theory]
    [InlineData("zh", "abc", 12, 318)]
    [InlineData("zh", "金币", 500, 306)]
    [InlineData("en", "abc", 12, 420)]
    public void An_award_line_in_Chinese_is_as_wide_as_its_text(string language, string name, int count, int width)
    {
        Application.languageOverride = language;
        ShellTestContent.StartGame(host);
        AwardsItem line = EngineObject.Instantiate(TemplateCatalogue.Get(ShellTemplates.AwardLine)!).GetComponent<AwardsItem>()!;

        line.SetInformation(count, null, name);

        Assert.Equal(width, line.width);
        Assert.True(line.isSet);
    }
}
