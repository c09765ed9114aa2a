using Mobbit.Challenges;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Screens;

/// <summary>The tutorial that shows the boss-copy button of the main menu, then opens the boss copy.</summary>
public sealed class Panel_tutorial_Copyboss : MenuPointerTutorial<Panel_tutorial_Copyboss>
{
    /// <summary>Set for the second step: the hole goes where the boss-copy button stops, which it has not reached yet.</summary>
    public bool isVerList_7_2;

    protected override string firstText => "k1838";

    public override void SecondStep()
    {
        Panel_Main? menu = Panel_Main.Instance;
        isVerList_7_2 = true;
        PointAt(menu is { verList.Count: > 7 } ? menu.verList[7] : null, mirrored: false);
        bg?.SetActive(false);
        ShowTeacher(HeadHigh, "k1838");
        OnTap(() =>
        {
            LeavePointer();
            GameUIControl.Instance?.LoadUI(GameUIType.Panel_CopyBoss, false, false, panel =>
            {
                if (panel?.GetComponent<Panel_CopyBoss>() is { } copyBoss && DataManager.I.currData is { } data)
                {
                    copyBoss.TakeControl();
                    Panel_Money.Instance?.Show(true, 0f);
                    data.isEnterInBtn = true;
                    copyBoss.UpdatePanel(data.CopyBossIndex, data.CopyBossIndex);
                }

                Close();
            });
        });
    }

    protected override void Awake()
    {
        base.Awake();
        if (Panel_Main.Instance is { verList.Count: > 7 } menu && menu.verList[7].transform.Find("mask") is { } mask)
        {
            mask.gameObject.SetActive(false);
        }
    }
}
