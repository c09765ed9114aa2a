using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>The invitation to a challenge: a picture in the player's language and a go button that flies the player to the fire town.</summary>
public sealed class Panel_ToChallenge : Behaviour
{
    /// <summary>The fire town's square in front of the challenge.</summary>
    public static FastTravelPoint Destination => new() { mapArea = MapAreaType.TM_Fire, gameArea = (GameAreaType)410, roleDir = RoleDir.down, x = 135, y = 56 };

    public UIButton? btnGoto;

    public UITexture? texImage;

    /// <summary>Loads the picture of the player's language, "gtc2" and the language's suffix.</summary>
    public void UpdatePanel()
    {
        string filename = "gtc2" + Localization.Get("My_LAN");
        Log.Info("filename=" + filename);
        LoadResourceManager.Instance?.LoadTexture(filename, picture =>
        {
            if (texImage is not null && !isDestroyed)
            {
                texImage.mainTexture = picture;
            }
        });
    }

    /// <summary>Hides the panel and flies; when the screen is covered, control comes back and the panel goes.</summary>
    public void ClickGoto()
    {
        AudioManager.Instance?.ClickPlay(SoundType.Click);
        gameObject.SetActive(false);
        MapManager.Instance?.FastTravel(Destination, () =>
        {
            GameUIControl.Instance?.AllowControl();
            GameUIControl.Instance?.DeletePanel(gameObject);
        }, null);
    }

    protected override void Awake()
    {
        if (btnGoto is not null)
        {
            btnGoto.onClick = ClickGoto;
        }

        UpdatePanel();
    }
}
