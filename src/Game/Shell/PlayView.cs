/*
 * Builds a panel of labels in code and fills it from the live world or, failing that, the loaded
 * data. Create makes the object and hands its labels to the component; Start then writes area,
 * tile and party once, so later changes to those values do not reach the labels through this
 * class.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// What the "Play" scene shows until the tile-map world exists: the current area, the hero's tile and
/// the party.
/// </summary>
public sealed class PlayView : Behaviour
{
    public UILabel? labArea;
    public UILabel? labTile;
    public UILabel? labParty;

    /// <summary>Builds the view in the active scene.</summary>
    public static PlayView Create()
    {
        var go = new GameObject(nameof(PlayView));
        UIPanel panel = UIBuild.Panel(go, 10);
        PlayView view = go.AddComponent<PlayView>();
        UIBuild.Backdrop(panel, "background", 1f);
        UISprite frame = UIBuild.Sprite(panel, "frame", "panel", UIPlace.Centre(800f, 540f), 1);
        UIBuild.Label(frame, "note", UIPlace.At(UIPivot.Top, 0f, 20f, 720f, 40f), 24, 2, UILabelAlignment.Center).SetKey("k910030");
        view.labArea = UIBuild.Label(frame, "area", UIPlace.TopLeft(40f, 80f, 720f, 44f), 32, 2);
        view.labTile = UIBuild.Label(frame, "tile", UIPlace.TopLeft(40f, 130f, 720f, 36f), 26, 2);
        UIBuild.Label(frame, "party title", UIPlace.TopLeft(40f, 190f, 720f, 36f), 28, 2).SetKey("k910031");
        view.labParty = UIBuild.Label(frame, "party", UIPlace.TopLeft(60f, 234f, 700f, 280f), 26, 2);
        view.labParty.overflow = UILabelOverflow.ClampContent;
        return view;
    }

    protected override void Start()
    {
        GameData? data = DataManager.I.currData;
        // The transfer manager's area wins over the stored one; with neither, the enum's zero
        // value is shown.
        GameAreaType area = TransferManager.Instance?.currGameArea ?? data?.areaType ?? default;
        labArea?.SetKey("k910032", area.ToString());
        PlayerControl? hero = PlayerControl.Instance;
        // A live hero supplies both coordinates, otherwise the data does: no hero and data at (3,
        // 7) gives 3 and 7, and neither gives 0 and 0.
        labTile?.SetKey("k910033", hero?.x ?? data?.x ?? 0, hero?.y ?? data?.y ?? 0);
        if (labParty is null)
        {
            return;
        }

        // A creature without a database name is listed by its hash id. Null data yields an empty
        // list, so it takes the same branch as an empty party.
        var lines = data?.mobbits.ConvertAll(m => Localization.Format("k910034", m.GetDatabase()?.GetName() ?? m.hashId.ToString(System.Globalization.CultureInfo.InvariantCulture), m.level)) ?? new List<string>();
        if (lines.Count == 0)
        {
            labParty.SetKey("k910035");
            return;
        }

        labParty.text = string.Join("\n", lines);
    }
}
