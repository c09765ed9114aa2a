using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>One trophy cell of the profile: a badge or a celestial monster, lit when owned or defeated, covered otherwise.</summary>
public sealed class UIBadgeItem : Behaviour
{
    public UITexture? icon;

    /// <summary>Shows the icon when it is an atlas sprite rather than a picture of its own.</summary>
    public UISprite? iconSprite;

    public UILabel? badgename;

    /// <summary>The dark cover of a trophy not yet won.</summary>
    public UISprite? spriteMask;

    public void SetBadge(string texname, string labname, bool islight)
    {
        if (badgename is not null)
        {
            badgename.text = labname;
        }

        spriteMask?.gameObject.SetActive(!islight);
        if (iconSprite is not null && ScreensArt.AtlasWith(texname) is { } atlas)
        {
            iconSprite.atlas = atlas;
            iconSprite.spriteName = texname;
            iconSprite.gameObject.SetActive(true);
            return;
        }

        LoadResourceManager.Instance?.LoadTexture(texname, picture =>
        {
            if (icon is not null)
            {
                icon.mainTexture = picture ?? PlaceholderPicture.texture;
            }
        });
    }
}
