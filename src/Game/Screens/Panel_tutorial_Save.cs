using Mobbit.Net;

namespace Mobbit.Screens;

/// <summary>The tutorial that shows the save button of the main menu, then the save panel's own save button.</summary>
public sealed class Panel_tutorial_Save : MenuPointerTutorial<Panel_tutorial_Save>
{
    /// <summary>The teacher's height over the save panel, below the screen's centre.</summary>
    public const float HeadLow = -84f;

    /// <summary>Seconds the save panel is given to open.</summary>
    public const float PanelWait = 0.3f;

    protected override string firstText => "k8365";

    /// <summary>Points at the save button; a tap opens the save panel as that button would.</summary>
    public override void SecondStep()
    {
        Panel_Main? menu = Panel_Main.Instance;
        PointAt(menu is { verList.Count: > 3 } ? menu.verList[3] : null, mirrored: false);
        bg?.SetActive(false);
        ShowTeacher(HeadHigh, "k8366");
        OnTap(() =>
        {
            LeavePointer();
            ClickPanel?.SetActive(false);
            Panel_Main.Instance?.OnClickBtnSaveOrLoad();
            SetMethodPause(PanelWait, ThirdStep);
        });
    }

    /// <summary>Points at the save panel's save button; a tap ends the tutorial and leaves the panel open.</summary>
    public void ThirdStep()
    {
        if (Panel_SaveOrLoad.Instance is not { root.activeSelf: true } saves)
        {
            Close();
            return;
        }

        PointAt(saves.GetSaveWidget(), mirrored: false);
        bg?.SetActive(false);
        ShowTeacher(HeadLow, "k8367");
        OnTap(Close);
    }
}
