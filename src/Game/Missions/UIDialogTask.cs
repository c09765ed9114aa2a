using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Missions;

/// <summary>One mission of the dialogue box's choice list; a tap on it chooses the mission.</summary>
public sealed class UIDialogTask : Behaviour
{
    public UILabel? labTitle;
    public int id;
    public Action<int>? onClickTitle;

    public void UpdatePanel(int missionId, string title, Action<int>? onClick)
    {
        id = missionId;
        onClickTitle = onClick;
        DialogRow.SetTitle(labTitle, title);
    }

    protected override void Awake() => DialogRow.Wire(labTitle, () => onClickTitle?.Invoke(id));
}
