using System.Collections;
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The banner in the corner of the play screen: the name of the area and the mission to follow next, its
/// title and target. It hears area changes and mission changes, and hides itself during battles and while
/// the main menu is hidden. Its <see cref="UISingleton{T}.root"/> holds the area name and the mission line.
/// </summary>
public sealed class Panel_Information : UISingleton<Panel_Information>
{
    /// <summary>Seconds between two looks at the battle and the main menu.</summary>
    public const float PollSeconds = 0.2f;

    /// <summary>The width of the area line; the mission's backing is never narrower.</summary>
    public const int AreaLineWidth = 300;

    /// <summary>The widest the mission's backing grows.</summary>
    public const int MissionLineMaxWidth = 470;

    /// <summary>The backing's room beside the mission's words: 14 pixels before them, 10 after.</summary>
    public const int MissionTextMargins = 24;

    /// <summary>The mission title's yellow.</summary>
    public static readonly Color TitleColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>A second root, shown only by <see cref="Open_RootAll"/>.</summary>
    public GameObject? root3;

    public GameObject? btn;
    public UILabel? lab_AreaName;
    public UILabel? labtext;
    public UILabel? lab_TaskInfo;
    public GameObject? Task_sp;
    public TransferManager? transfMgr;
    public bool isCloseRoot3;
    public bool panel_IsHide;
    public Mission? miss;
    public bool istag;

    /// <summary>The mission hook: refreshes the mission line; a hook whose banner is gone does nothing.</summary>
    public void MissionTarget(int missionId, int before, int now)
    {
        if (isDestroyed)
        {
            return;
        }

        RefreshMission();
    }

    /// <summary>Area changes: the current area's name, in bold.</summary>
    public void HandleAfterSetArea(object? sender, InfoEventArgs e)
    {
        if (lab_AreaName is not null && transfMgr is not null)
        {
            lab_AreaName.text = "[b]" + (AreaItemManager.Instance?.GetAreaName(transfMgr.currGameArea) ?? string.Empty);
        }
    }

    public void SetAreaName(string text)
    {
        if (lab_AreaName is not null)
        {
            lab_AreaName.text = text;
        }
    }

    public void SetLabTaskInfo(string text)
    {
        if (lab_TaskInfo is not null)
        {
            lab_TaskInfo.text = text;
        }
    }

    public void Close_RootAll()
    {
        isCloseRoot3 = true;
        root?.SetActive(false);
        root3?.SetActive(false);
    }

    public void Open_RootAll()
    {
        isCloseRoot3 = false;
        root?.SetActive(true);
        root3?.SetActive(true);
    }

    protected override void Awake()
    {
        transfMgr = TransferManager.Instance;
        root3?.SetActive(false);
        EventManager.AddEventListener(MOEvent.SET_AREA, HandleAfterSetArea);
        Mission.onStateChange = MissionTarget;
    }

    protected override void OnEnable() => StartRoutine(Poll());

    protected override void OnDestroy()
    {
        EventManager.RemoveEventListener(MOEvent.SET_AREA, HandleAfterSetArea);
        base.OnDestroy();
    }

    /// <summary>The mission line: the mission to follow next, or empty labels and no backing.</summary>
    private void RefreshMission()
    {
        miss = MissionManager.Instance?.GetCurrentMissionOnMainPanel();
        istag = true;
        Task_sp?.SetActive(miss is not null);
        if (lab_TaskInfo is not null)
        {
            lab_TaskInfo.text = miss?.GetTargetDescWithoutSetp(Color.white) ?? string.Empty;
        }

        if (labtext is not null)
        {
            labtext.text = miss is null ? string.Empty : "[b]" + miss.GetTitle(TitleColor);
        }

        FitTaskBack();
    }

    /// <summary>
    /// The mission's backing is as wide as its longer line (never narrower than the area line, nor wider
    /// than its most), so that it covers no more of the world than its words need.
    /// </summary>
    private void FitTaskBack()
    {
        if (Task_sp?.GetComponent<UIWidget>() is not { } back)
        {
            return;
        }

        back.SetDimensions(MissionLineMaxWidth, back.height);
        float words = MathF.Max(labtext?.printedSize.X ?? 0f, lab_TaskInfo?.printedSize.X ?? 0f);
        back.SetDimensions(Math.Clamp((int)MathF.Ceiling(words) + MissionTextMargins, AreaLineWidth, MissionLineMaxWidth), back.height);
    }

    /// <summary>Five times a second: the first mission line, hidden during battles and while the main menu is hidden.</summary>
    private IEnumerator Poll()
    {
        yield return new WaitForSeconds(PollSeconds);
        while (true)
        {
            if (!istag)
            {
                RefreshMission();
            }

            if (!isCloseRoot3)
            {
                root?.SetActive(BattleMgr.Instance is not { battling: true });
            }

            panel_IsHide = Panel_Main.Instance?.IsHide() ?? false;
            if (panel_IsHide)
            {
                btn?.SetActive(false);
                root?.SetActive(false);
            }

            yield return new WaitForSeconds(PollSeconds);
        }
    }
}
