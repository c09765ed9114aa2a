using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>
/// The speech bubble over an actor's head on the map: a short series of texts, one per tap, while the
/// player's control is taken; the callback runs after the last.
/// </summary>
public sealed class UIBubbing : Behaviour
{
    public UILabel? lab;
    public GameObject? btnNext;
    public Transform? pivot;
    public GameObject? root;
    public Camera? mapCam;
    public Camera? uiCam;

    /// <summary>Texts still to show, oldest first; made on the first open and kept.</summary>
    public List<string>? words;

    public Action? onFinished;
    public RoleBase? target;

    private bool showing => btnNext?.GetComponent<BoxCollider>() is { enabled: true };

    /// <summary>Shows the texts one by one over the actor's head (they are shown as given); the callback runs after the last.</summary>
    public void Open(RoleBase role, List<string>? texts, Action? callback)
    {
        if (showing)
        {
            Log.Warning("[Error] Too fast to invoke UIBubbing.Open()");
            return;
        }

        GameUIControl.Instance?.NotAllowControl();
        root?.SetActive(true);
        words ??= new List<string>();
        if (texts is not null)
        {
            words.AddRange(texts);
        }

        onFinished = callback;
        target = role;
        PlaceOver(role);
        SetNextOn(true);
        ClickBtnNext();
    }

    /// <summary>The next text, or, after the last, the bubble goes, control comes back and the callback runs.</summary>
    public void ClickBtnNext()
    {
        if (words is { Count: > 0 })
        {
            if (lab is not null)
            {
                lab.text = words[0];
            }

            words.RemoveAt(0);
            return;
        }

        root?.SetActive(false);
        SetNextOn(false);
        GameUIControl.Instance?.AllowControl();
        Action? finished = onFinished;
        onFinished = null;
        finished?.Invoke();
    }

    protected override void Awake()
    {
        if (btnNext?.GetComponent<UIButton>() is { } next)
        {
            next.onClick = ClickBtnNext;
        }

        SetNextOn(false);
        root?.SetActive(false);
    }

    /// <summary>Over the actor's head (4.6 above its tile, 5.2 on the bicycle) as the map camera sees it; placed once, it does not follow.</summary>
    private void PlaceOver(RoleBase role)
    {
        mapCam = MapCameraControl.Instance?.mCamera;
        if (pivot is null)
        {
            return;
        }

        Vector3 head = role.GetHeadPos();
        Vector3 screen = mapCam?.WorldToScreen(head) ?? new Vector3(UIRoot.width / 2f, UIRoot.height / 2f, 0f);
        pivot.position = new Vector3(screen.X, screen.Y, 0f);
    }

    private void SetNextOn(bool on)
    {
        if (btnNext?.GetComponent<BoxCollider>() is { } hit)
        {
            hit.enabled = on;
        }
    }
}
