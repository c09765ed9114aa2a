using Mobbit.Items;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The tutorial that shows the blending button of the main menu, then opens the bag in blending mode.</summary>
public sealed class Panel_tutorial_Tiaohe : MenuPointerTutorial<Panel_tutorial_Tiaohe>
{
    protected override string firstText => "k1814";

    public override void SecondStep()
    {
        Panel_Main? menu = Panel_Main.Instance;
        PointAt(menu is { verList.Count: > 6 } ? menu.verList[6] : null, mirrored: false);
        bg?.SetActive(false);
        ShowTeacher(HeadHigh, "k1815");
        OnTap(() =>
        {
            LeavePointer();
            Panel_Backpack.OpenBPrec = true;
            GameUIControl.Instance?.LoadUI(GameUIType.Panel_Backpack, false, false, _ =>
            {
                Panel_Money.Instance?.Show(true, 0f);
                Close();
            });
        });
    }
}
