using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shops;

namespace Mobbit.Shell;

/// <summary>
/// The dialog for one key item received. It waits until fewer than two award lines are still sliding,
/// then shows itself; its button runs the caller's close action.
/// </summary>
public sealed class AwardPanel : Behaviour
{
    /// <summary>The badge items, which the dialog captions as badges.</summary>
    private static readonly int[] Badges = { 3029, 3030, 3031, 3032, 3100, 3102, 3103, 3162 };

    public UILabel? lab_Item;
    public UILabel? lab_huizhang;
    public UILabel? lab_name;
    public UILabel? lab_des;
    public UILabel? lab_tips;
    public UITexture? icon;

    /// <summary>Shows the icon when it is an atlas sprite (as item icons are) rather than a picture of its own.</summary>
    public UISprite? icon_sprite;
    public UIButton? btn;
    public GameObject? root;

    /// <summary>
    /// Fills the dialog for the item; an icon that is neither a picture nor an atlas sprite shows the
    /// placeholder picture, so the dialog always opens.
    /// </summary>
    public void SetInfo(Item item, Action BtnCallBack)
    {
        bool badge = Badges.Contains(item.database.hashId);
        lab_huizhang?.gameObject.SetActive(badge);
        lab_tips?.gameObject.SetActive(badge);
        lab_Item?.gameObject.SetActive(!badge);
        lab_name?.SetKey(item.database.nameKey);
        lab_des?.SetKey(item.database.descKey);
        if (btn is not null)
        {
            btn.onClick = () =>
            {
                AudioManager.Instance?.ClickPlay(SoundType.Click);
                BtnCallBack();
            };
        }

        ShellSkin.LoadIcon(item.database.icon, picture =>
        {
            ShowIcon(picture, item.database.icon);
            StartRoutine(WaitForLines());
        });
    }

    protected override void Start() => root?.SetActive(false);

    protected override void OnDestroy()
    {
        if (icon is not null)
        {
            icon.mainTexture = null;
        }
    }

    private void ShowIcon(Texture? picture, string name)
    {
        UIAtlas? atlas = picture is null ? ShellSkin.AtlasWith(name) : null;
        if (icon_sprite is not null)
        {
            icon_sprite.atlas = atlas;
            icon_sprite.spriteName = name;
            icon_sprite.gameObject.SetActive(atlas is not null);
        }

        if (icon is not null)
        {
            icon.mainTexture = atlas is not null ? null : picture ?? PlaceholderPicture.texture;
        }
    }

    private IEnumerator WaitForLines()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.5f);
            GameObject? lines = Panel_GetAwards.Instance?.root;
            int sliding = lines == null ? 0 : lines.GetComponentsInChildren<AwardsItem>().Length;
            if (sliding < 2)
            {
                AudioManager.Instance?.PlaySound(SoundType.GameRewarded);
                root?.SetActive(true);
                yield break;
            }
        }
    }
}
