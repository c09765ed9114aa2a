using Mobbit.Game.Tests.Screens;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>The people of Elmbrook and its houses, with no errand or step of the story for the hero, still have a word for the one who talks to them.</summary>
public sealed class TownspeopleTalkTests : IDisposable
{
    private const string Mum = "k10001";

    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("k13001", GameAreaType.WO_T1, 26, 9, RoleDir.up, "Mum says I can have a creature")]
    [InlineData("k13013", GameAreaType.WO_T1_H1_L1, 144, 59, RoleDir.left, "never stops talking about being the best trainer")]
    [InlineData(Mum, GameAreaType.WO_T1_H4_L1, 132, 30, RoleDir.up, "Come home whenever you're tired")]
    public void A_townsperson_talked_to_says_a_greeting(string person, GameAreaType area, int x, int y, RoleDir facing, string words)
    {
        game.EnterWorld(data =>
        {
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, area, x, y, facing);
            if (person == Mum)
            {
                // Between the story's steps: at home, with nothing of the story to hand on.
                data.SetTaskNPCLoadData(new NPCLoadData { key = Mum, mapType = MapAreaType.TM_Wood, areaType = area, loadState = LoadState.LoadAndActive });
            }
        });
        NPCBase? npc = null;
        game.play.Until(person + " in the area", () => (npc = RoleManager.Instance?.GetNPCByNameKey(person)) is not null);

        Talking.PressAAt(game.play, PlayerControl.Instance!, npc!);

        game.play.Until("the greeting typed out", () => UIDialogMenu.Instance!.labLeftDialog!.text.Contains(words, StringComparison.Ordinal), 5f);
    }
}
