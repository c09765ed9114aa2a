using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>The notice that a feature, or the story's next step, is not open yet; its button closes it.</summary>
public sealed class UIDeveloping : Behaviour
{
    /// <summary>The body of a service that is not open yet.</summary>
    public const string ServiceText = "k860011";

    /// <summary>The body when the person talked to would send the hero on to a story step the game does not have yet.</summary>
    public const string StoryText = "k860012";

    public GameObject? btnClose;

    public UILabel? body;

    /// <summary>Opens the notice with the body of that key: the notice is kept for the next opening, which says its own.</summary>
    public static void Open(string key) =>
        GameUIControl.Instance?.LoadUI(GameUIType.pnl_developing_tips, true, true, panel => panel?.GetComponent<UIDeveloping>()?.body?.SetKey(key));

    protected override void Awake()
    {
        if (btnClose?.GetComponent<UIButton>() is { } close)
        {
            close.onClick = () => GameUIControl.Instance?.DeletePanel(gameObject);
        }
    }
}
