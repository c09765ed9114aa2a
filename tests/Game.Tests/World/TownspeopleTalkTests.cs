using Mobbit.Game.Tests.Screens;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>The people of the wood's towns and houses, with no errand or step of the story for the hero, still have a word for the one who talks to them.</summary>
public sealed class TownspeopleTalkTests : IDisposable
{
    private const string Mum = "k10001";

    /// <summary>The story's people of the cases, whom the story places and hands steps to.</summary>
    private static readonly string[] StoryPeople = { Mum, "k10003", "k10004", "k10005", "k10035" };

    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("k13001", GameAreaType.WO_T1, 26, 9, RoleDir.up, "Mum says I can have a creature")]
    [InlineData("k13013", GameAreaType.WO_T1_H1_L1, 144, 59, RoleDir.left, "never stops talking about being the best trainer")]
    [InlineData("k10003", GameAreaType.WO_T2_H4_L1, 146, 91, RoleDir.left, "teaches the professor something new")]
    [InlineData("k10004", GameAreaType.WO_T1_H1_L1, 148, 61, RoleDir.up, "Next time we battle, I'm the one who wins")]
    [InlineData("k10035", GameAreaType.WO_T3_H2_L1, 190, 87, RoleDir.left, "Oakmere has stood by the lake")]
    [InlineData("k13007", GameAreaType.WO_T2, 92, 101, RoleDir.up, "The bread's still warm")]
    [InlineData("k10005", GameAreaType.WO_T2_H4_L1, 150, 91, RoleDir.right, "where did I put my glasses?")]
    [InlineData("k13011", GameAreaType.WO_T3, 45, 138, RoleDir.right, "a creature with a shiny tail")]
    [InlineData(Mum, GameAreaType.WO_T1_H4_L1, 132, 30, RoleDir.up, "Come home whenever you're tired")]
    public void A_townsperson_talked_to_says_a_greeting(string person, GameAreaType area, int x, int y, RoleDir facing, string words)
    {
        game.EnterWorld(data =>
        {
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, area, x, y, facing);
            if (StoryPeople.Contains(person))
            {
                // Between the story's steps: where the story left them, with nothing of the story to hand on.
                data.SetTaskNPCLoadData(new NPCLoadData { key = person, mapType = MapAreaType.TM_Wood, areaType = area, loadState = LoadState.LoadAndActive });
            }
        });
        NPCBase? npc = null;
        game.play.Until(person + " in the area", () => (npc = RoleManager.Instance?.GetNPCByNameKey(person)) is not null);

        Talking.PressAAt(game.play, PlayerControl.Instance!, npc!);

        game.play.Until("the greeting typed out", () => UIDialogMenu.Instance!.labLeftDialog!.text.Contains(words, StringComparison.Ordinal), 5f);
    }
}
