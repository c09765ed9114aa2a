using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>One NPC function of the dialogue box's choice list; a tap on it opens the function.</summary>
public sealed class UIDialogFunc : Behaviour
{
    public UILabel? labTitle;

    public FunctionUIs functionId { get; private set; }

    public void UpdatePanel(FunctionUISettings settings)
    {
        functionId = (FunctionUIs)settings.hashId;
        DialogRow.SetTitle(labTitle, settings.GetTitleWithUnderLine());
    }

    protected override void Awake() => DialogRow.Wire(labTitle, () => UIDialogMenu.Instance?.ClickFunctionItem((int)functionId));
}
