/*
 * Builds the healing-pool shop as a widget tree in code and stores the widgets that must be
 * reached later in the fields of the UiMobbitAutoHPPP component it adds to the same object.
 * Register only hands BuildShop to the template catalogue; the tree is made when the catalogue
 * calls it. BuildShop makes the panel, root and frame first, because the packs, the offer and the
 * pool rows hang below the frame, while the notice gets a panel of its own. Only layout, pictures
 * and text keys are set here, and no click handler is attached.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.Items;

/// <summary>The template of the healing-pool shop: the three packs, the offer with its price, and the pools.</summary>
public static class PoolShopTemplates
{
    /// <summary>
    /// The base for the whole shop: the notice adds 5 to stand above it and the key focus adds 10
    /// to stand above both, so keep these steps in order when changing it.
    /// </summary>
    public const int Depth = 450;

    /// <summary>
    /// The key is the enum member's own name through nameof, so renaming the member also renames
    /// the template.
    /// </summary>
    public static void Register() => TemplateCatalogue.Register(nameof(GameUIType.pnl_autohppp), BuildShop);

    private static void BuildShop(GameObject go)
    {
        UIPanel panel = UIBuild.Panel(go, Depth);
        UiMobbitAutoHPPP shop = go.AddComponent<UiMobbitAutoHPPP>();
        UIWidget root = UIBuild.Box(panel, "root", UIPlace.Fill());
        shop.root = root.gameObject;
        UIBuild.Shade(root, 0.55f);
        UISprite frame = UIBuild.Sprite(root, "frame", "panel", UIPlace.Centre(900f, 600f), 1);
        UIBuild.Label(frame, "title", UIPlace.At(UIPivot.Top, 0f, 22f, 600f, 42f), 32, 2, UILabelAlignment.Center).SetKey("k950140");
        shop.closeBtn = UIBuild.Button(frame, "closeBtn", "btn_red", UIPlace.At(UIPivot.TopRight, -24f, 18f, 130f, 50f), 3, out UILabel back);
        back.SetKey("k950100");
        UIWidget packs = UIBuild.Box(frame, "packs", UIPlace.TopLeft(40f, 84f, 260f, 330f));
        // A single column of cells 110 high; three of them fill the box's height of 330, so a
        // fourth pack needs a taller box.
        UIGrid column = packs.gameObject.AddComponent<UIGrid>();
        (column.cellWidth, column.cellHeight, column.maxPerLine) = (260f, 110f, 1);
        shop.addHP = Pack(packs, "addhp", "icon_goods_HP03", "k950141", out shop.hpContent);
        shop.addPP = Pack(packs, "addpp", "icon_goods_PP02", "k950142", out shop.ppContent);
        shop.addBUFF = Pack(packs, "addbuff", "icon_Agent_all", "k950143", out shop.buffContent);
        // Runs after all three packs exist: each is created at the centre of the box, so without
        // this they would lie on top of one another.
        column.Reposition();
        BuildOffer(frame, shop);
        BuildPools(frame, shop);
        BuildNotice(go, shop);
        shop.keyFocus = UIBuild.KeyFocus(go, Depth + 10);
    }

    /// <summary>
    /// Makes one pack as a tappable face and returns its button, with the label handed out for the
    /// shop to keep. The collider is what lets the face receive taps. The face is 250 by 100 in a
    /// cell of 260 by 110, which leaves a gap of 10 between packs.
    /// </summary>
    private static UIButton Pack(UIWidget packs, string name, string picture, string key, out UILabel? content)
    {
        UISprite face = UIBuild.Sprite(packs, name, "frame_cell", UIPlace.Centre(250f, 100f), 2);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        UISprite icon = UIWidget.Add<UISprite>(face, "icon", UIPlace.At(UIPivot.Left, 14f, 0f, 72f, 72f), 3);
        icon.atlas = ShellSkin.atlas;
        icon.spriteName = picture;
        content = UIBuild.Label(face, "content", UIPlace.At(UIPivot.Left, 100f, 0f, 140f, 60f), 24, 3);
        content.SetKey(key);
        return button;
    }

    /// <summary>
    /// The picture, the description and the price get a place but no content here; the shop
    /// component holds them. The coin and the button captions are fixed.
    /// </summary>
    private static void BuildOffer(UISprite frame, UiMobbitAutoHPPP shop)
    {
        UISprite offer = UIBuild.Sprite(frame, "offer", "frame_cell", UIPlace.TopLeft(330f, 84f, 530f, 330f), 2);
        shop.buySprite = UIWidget.Add<UISprite>(offer, "buySprite", UIPlace.TopLeft(30f, 30f, 110f, 110f), 3);
        shop.buyContent = UIBuild.Label(offer, "buyContent", UIPlace.TopLeft(170f, 40f, 330f, 100f), 28, 3);
        UISprite coin = UIWidget.Add<UISprite>(offer, "coin", UIPlace.TopLeft(170f, 168f, 40f, 40f), 3);
        coin.atlas = ShellSkin.atlas;
        coin.spriteName = "icon_Resource_jinbi";
        shop.price = UIBuild.Label(offer, "price", UIPlace.TopLeft(220f, 170f, 280f, 38f), 30, 3);
        shop.yesBtn = UIBuild.Button(offer, "yesBtn", "btn_green", UIPlace.At(UIPivot.Bottom, -120f, -24f, 200f, 58f), 4, out UILabel buy);
        buy.SetKey("k950147");
        shop.yesBtn.disabledSprite = "btn_disabled";
        shop.noBtn = UIBuild.Button(offer, "noBtn", "btn_red", UIPlace.At(UIPivot.Bottom, 120f, -24f, 200f, 58f), 4, out UILabel no);
        no.SetKey(UIConfirmationBox.CTips);
    }

    // Each pool: its name, the points left and a bar of the points over 10000.
    private static void BuildPools(UISprite frame, UiMobbitAutoHPPP shop)
    {
        // The row index ties keys, labels, bars and colours together: 0 ends in the HP fields, 1
        // in PP and 2 in BUFF, so reorder them all or none.
        string[] keys = { "k950144", "k950145", "k950146" };
        var labels = new UILabel[3];
        var bars = new UIProgressBar[3];
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 436, 480 and 524; the last ends at 560, inside the frame's 600.
            float y = 436f + (i * 44f);
            UIBuild.Label(frame, "pool " + i, UIPlace.TopLeft(40f, y, 260f, 36f), 24, 2).SetKey(keys[i]);
            labels[i] = UIBuild.Label(frame, "count " + i, UIPlace.TopLeft(300f, y, 140f, 36f), 24, 2, UILabelAlignment.Right);
            // The offset of 8 centres the bar, 20 high, in a row 36 high.
            UISprite back = UIBuild.Sprite(frame, "bar " + i, "bar_back", UIPlace.TopLeft(470f, y + 8f, 390f, 20f), 2);
            UISprite fill = UIBuild.Sprite(back, "fill", "bar_fill", UIPlace.Fill(2f), 3);
            // Filled lets the bar cut the sprite by its value instead of resizing it.
            fill.type = UISpriteType.Filled;
            fill.color = i switch { 0 => new Color(0.9f, 0.25f, 0.2f), 1 => new Color(0.2f, 0.45f, 0.9f), _ => new Color(0.8f, 0.3f, 0.8f) };
            bars[i] = back.gameObject.AddComponent<UIProgressBar>();
            bars[i].foreground = fill;
        }

        (shop.autoHPCount, shop.autoPPCount, shop.autoBUFFCount) = (labels[0], labels[1], labels[2]);
        (shop.hpSlider, shop.ppSlider, shop.buffSlider) = (bars[0], bars[1], bars[2]);
    }

    private static void BuildNotice(GameObject go, UiMobbitAutoHPPP shop)
    {
        var notice = new GameObject("compenSate");
        // False keeps the local position and scale, so the notice sits at the shop's own origin.
        notice.transform.SetParent(go.transform, false);
        UIPanel panel = UIBuild.Panel(notice, Depth + 5);
        UIWidget box = UIBuild.Box(panel, "root", UIPlace.Fill());
        UIBuild.Shade(box, 0.5f);
        UISprite frame = UIBuild.Sprite(box, "frame", "panel", UIPlace.Centre(560f, 260f), 1);
        shop.compenSateText = UIBuild.Label(frame, "text", UIPlace.Centre(UISize.Parent(1f, -60f), 120f, 0f, -30f), 26, 2, UILabelAlignment.Center);
        shop.closeCompenSate = UIBuild.Button(frame, "closeCompenSate", "btn_green", UIPlace.At(UIPivot.Bottom, 0f, -22f, 180f, 56f), 3, out UILabel ok);
        ok.SetKey(UIConfirmationBox.ATips);
        shop.compenSate = notice;
    }
}
