using System.Globalization;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>One sliding line of the reward pop-up: an icon, a name and a count. It destroys itself when its slide out ends.</summary>
public sealed class AwardsItem : Behaviour
{
    public UISprite? uiAwardsItem;
    public GameObject? num_Group;
    public UILabel? lab_Name;
    public UILabel? lab_Num;
    public UILabel? lab_Add;
    public UITexture? icon_tex;

    /// <summary>Shows the icon when it is an atlas sprite rather than a picture of its own.</summary>
    public UISprite? icon_sprite;
    public GameObject? chr;
    public bool isSet;
    public bool isGetTween;
    public bool isPlay;
    public Tweener? tp;

    public int width => uiAwardsItem?.width ?? 0;

    /// <summary>Fills the line; in Chinese it is sized to its text. A count below 0 makes a notice line without a count.</summary>
    public void SetInformation(int count, Texture? icon, string name) => SetInformation(count, icon, null, name);

    /// <summary>As above, with the icon given as an atlas sprite when it has no picture of its own.</summary>
    public void SetInformation(int count, Texture? icon, string? iconSprite, string name)
    {
        if (icon_sprite is not null)
        {
            icon_sprite.atlas = iconSprite is null ? null : ShellSkin.AtlasWith(iconSprite);
            icon_sprite.spriteName = iconSprite;
            icon_sprite.gameObject.SetActive(icon is null && icon_sprite.atlas is not null);
        }

        if (lab_Name is not null)
        {
            lab_Name.text = name;
        }

        if (lab_Num is not null)
        {
            lab_Num.text = count < 0 ? string.Empty : count.ToString(CultureInfo.InvariantCulture);
        }

        num_Group?.SetActive(count >= 0);
        if (icon_tex is not null)
        {
            icon_tex.mainTexture = icon;
        }

        if (GameUIControl.language == GameUIControl.Chinese)
        {
            SetPosition_End();
        }

        isSet = true;
    }

    /// <summary>Widens the line to 30 px per name character plus 18 px per count character plus 192 px.</summary>
    public void SetPosition_End()
    {
        int nameLength = lab_Name?.text.Length ?? 0;
        int numLength = lab_Num?.text.Length ?? 0;
        int lineWidth = (int)MathF.Ceiling((30f * nameLength) + 75f + (18f * numLength) + 53f + 21f + 43f);
        uiAwardsItem?.SetDimensions(lineWidth, uiAwardsItem.height);
        if (num_Group is not null)
        {
            num_Group.transform.localPosition = new Vector3(lineWidth - 420f, 0f, 0f);
        }
    }

    /// <summary>After a stay, slides the line out to the right; the end of that slide destroys it.</summary>
    public void Leave(float stay)
    {
        Vector3 away = transform.localPosition + new Vector3(width + 40f, 0f, 0f);
        tp = Tween.LocalPosition(transform, away, 0.35f).SetDelay(stay).SetEase(Ease.InQuad);
        tp.OnComplete(() => Destroy(gameObject));
        isPlay = true;
    }

    protected override void OnDestroy()
    {
        if (icon_tex is not null)
        {
            icon_tex.mainTexture = null;
        }
    }
}
