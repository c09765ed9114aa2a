using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>The notice that a feature is not open yet; its button closes it.</summary>
public sealed class UIDeveloping : Behaviour
{
    public GameObject? btnClose;

    protected override void Awake()
    {
        if (btnClose?.GetComponent<UIButton>() is { } close)
        {
            close.onClick = () => GameUIControl.Instance?.DeletePanel(gameObject);
        }
    }
}
