using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The area banner as a player meets it after loading a game: no board over Elmbrook, whose name is never
/// announced, until a door plate is reached; the name of a place loaded into or walked into; each name
/// leaving in its time.
/// </summary>
public sealed class AreaBannerWalkTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private static PlayerControl Hero => PlayerControl.Instance!;

    private static Panel_DoorPlateShow Banner => Panel_DoorPlateShow.Instance!;

    private static bool Shown => Panel_DoorPlateShow.Instance is { root.activeSelf: true };

    /// <summary>Lets frames run for a while, failing at the first one that shows the board.</summary>
    private void NoBannerFor(string where, float seconds)
    {
        game.play.Step("no banner " + where);
        for (float waited = 0f; waited < seconds; waited += 0.1f)
        {
            game.play.Wait(0.1f).Assert($"no board over the world {where}, {waited:0.0} s on (it reads \"{Banner.lab?.text}\")", !Shown);
        }
    }

    /// <summary>The banner shows the name, then goes within its time and forgets it.</summary>
    private void BannerComesAndGoes(string name)
    {
        game.play.Until($"the banner reading \"{name}\"", () => Shown && Banner.lab!.text == name, 3f)
            .Until("the banner gone", () => !Shown, DoorPlateTemplates.ShowTime + 0.5f)
            .Assert("the banner forgot its name", DoorPlateManager.Instance!.ShowLab == string.Empty);
    }

    private void Walk(KeyCode key, string what, Func<bool> there) =>
        game.play.HoldUntil(key, what, there, 10f).Until("the step to end", () => !Hero.bMove && !Hero.bTransfer, 5f);

    [Fact]
    public void Loaded_in_Elmbrook_no_empty_board_shows_and_the_two_house_plates_name_the_hero_and_the_rival_alike()
    {
        game.EnterWorld(data =>
        {
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T1, 30, 12, RoleDir.down);
            (data.playerName, data.rivalName) = ("Robin", "Rook");
        });
        NoBannerFor("after loading into Elmbrook", DoorPlateTemplates.ShowTime + 0.5f);

        Walk(KeyCode.S, "onto the house's door plate", () => Hero.tY == 11);
        BannerComesAndGoes("Robin's house");
        Walk(KeyCode.A, "west along the street onto the rival's door plate", () => Hero.tX == 10);
        BannerComesAndGoes("Rook's house");
    }

    [Fact]
    public void Loaded_in_the_lab_the_banner_names_it_then_Fernhollow_out_of_the_door_then_the_lab_plate()
    {
        game.EnterWorld(data =>
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H3_L1, 239, 57, RoleDir.down));
        BannerComesAndGoes("Professor Cline's Lab");

        Walk(KeyCode.S, "out of the door", () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T2);
        BannerComesAndGoes("Fernhollow");
        Walk(KeyCode.S, "onto the lab's door plate", () => Hero.tY == 104);
        BannerComesAndGoes("Professor Cline's Lab");
    }
}
