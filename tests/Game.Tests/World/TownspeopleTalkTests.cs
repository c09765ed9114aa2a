using Mobbit.Game.Tests.Screens;
using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>The people of Elmbrook who have no errand still have a word for the hero who talks to them.</summary>
public sealed class TownspeopleTalkTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("k13001", GameAreaType.WO_T1, 26, 9, RoleDir.up, "Mum says I can have a creature")]
    [InlineData("k13013", GameAreaType.WO_T1_H1_L1, 144, 59, RoleDir.left, "never stops talking about being the best trainer")]
    public void A_townsperson_talked_to_says_a_greeting(string person, GameAreaType area, int x, int y, RoleDir facing, string words)
    {
        game.EnterWorld(data => (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, area, x, y, facing));
        NPCBase? npc = null;
        game.play.Until(person + " in the area", () => (npc = RoleManager.Instance?.GetNPCByNameKey(person)) is not null);

        Talking.PressAAt(game.play, PlayerControl.Instance!, npc!);

        game.play.Until("the greeting typed out", () => UIDialogMenu.Instance!.labLeftDialog!.text.Contains(words, StringComparison.Ordinal), 5f);
    }
}
