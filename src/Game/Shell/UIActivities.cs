using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>The activities viewer of the main menu: the notice panel's tabs and pages.</summary>
public sealed class UIActivities : UIUpdateNotice
{
    public UIButton? btnGet500;

    public override void Open(Action callback) => base.Open(callback);
}
