using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Missions;

/// <summary>One mission of the mission window's lists: its title with its state; a tap selects it.</summary>
public sealed class UIMissionItem : Behaviour
{
    public const string SELECTED = "mission_selected";
    public const string PICKUPED = "mission_pickuped";
    public const string UNLOCKED = "mission_unlocked";

    public UILabel? labTitle;
    public UISprite? spBg;

    public int missionId { get; private set; }

    public bool selected { get; private set; }

    public void UpdatePanel(Mission mission)
    {
        if (labTitle is not null)
        {
            labTitle.text = mission.GetTitleWithState(Mission.TargetColor);
        }

        missionId = mission.hashId;
        gameObject.name = "mission " + missionId;
        UpdateBgColor();
    }

    /// <summary>Selected, else taken or later, else open (also for an id the manager does not know).</summary>
    public void UpdateBgColor()
    {
        if (spBg is null)
        {
            return;
        }

        if (selected)
        {
            spBg.spriteName = SELECTED;
        }
        else if (MissionManager.Instance is { } manager)
        {
            spBg.spriteName = manager.GetMission(missionId) is { state: >= Mission.PickUped } ? PICKUPED : UNLOCKED;
        }
    }

    public void SetSelect(bool state)
    {
        selected = state;
        UpdateBgColor();
    }

    public void OnClick() => UIMissionMenu.Instance?.ClickMissionTitle(this);

    protected override void Awake() => UIEventListener.Get(gameObject).onClick = _ => OnClick();
}
