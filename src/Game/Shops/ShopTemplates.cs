using Mobbit.Challenges;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>
/// The templates of the mall, the lotteries and the achievements as the menu and the bag open them: until
/// they come, a frame with the page's title, a line saying it opens later and a back button.
/// </summary>
public static class ShopTemplates
{
    public const int Depth = 420;

    public static void Register()
    {
        TemplateCatalogue.Register(nameof(GameUIType.panel_Mall), go =>
        {
            UILabel title = Build<Panel_Mall>(go, Panel_Mall.Title, mall => mall.ClickClose);
            go.GetComponent<Panel_Mall>()!.labTitle = title;
        });
        TemplateCatalogue.Register(nameof(GameUIType.Panel_MonsterLottery), go => Build<Panel_MonsterLottery>(go, "k950151", _ => Closer(go)));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_lottery), go => Build<Panel_lottery>(go, "k922005", _ => Closer(go)));
        TemplateCatalogue.Register(nameof(GameUIType.Panel_Achievement), go => Build<UIAchievement>(go, "k922003", _ => Closer(go)));
    }

    /// <summary>Closes a page that the UI manager opened.</summary>
    private static Action Closer(GameObject go) => () => GameUIControl.Instance?.DeletePanel(go);

    /// <summary>The page, its back button doing what the page's close gives; gives the page's title.</summary>
    private static UILabel Build<T>(GameObject go, string title, Func<T, Action> close)
        where T : UISingleton<T>, new()
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        T page = go.AddComponent<T>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        page.root = root.gameObject;
        UIBuild.Shade(root, 0.6f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(640f, 320f), 1);
        UILabel heading = UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 26f, 560f, 44f), 32, 2, UILabelAlignment.Center);
        heading.SetKey(title);
        UIBuild.Label(frame, "note", UIPlace.Centre(560f, 80f, 0f, -10f), 24, 2, UILabelAlignment.Center).SetKey("k950152");
        UIButton back = UIBuild.Button(frame, "btnBack", "btn_red", UIPlace.At(UIPivot.Bottom, 0f, -24f, 180f, 56f), 3, out UILabel caption);
        caption.SetKey("k950100");
        back.keys.Add(KeyCode.Escape);
        back.onClick = close(page);
        return heading;
    }
}
