using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The signs on the map: their table, and the cards of the current area's signs, rebuilt on every area
/// set under the child "root". Facing a sign's tile, the A button shows its text.
/// </summary>
public sealed class TileMapTipsMgr : MonoSingleton<TileMapTipsMgr>
{
    public const string CardTemplate = MapObjectTemplates.TipCard;

    public TileMapTipsDataMgr? dataMgr;

    /// <summary>The parent of the current area's cards.</summary>
    public Transform? root;

    /// <summary>The card's template; forgotten with the cards of an area without signs.</summary>
    private Template? card;

    /// <summary>Loads the table when it is not loaded yet and makes the root.</summary>
    public void Init()
    {
        dataMgr ??= Resources.Load<TileMapTipsDataMgr>(TileMapTipsDataMgr.TableName) ?? new TileMapTipsDataMgr();
        NewRoot();
    }

    /// <summary>Shows the sign of that tile; false when it has none.</summary>
    public bool CheckTips(int x, int y, int area, int map)
    {
        if (dataMgr?.GetData(x, y, area, map) is not { } tip)
        {
            return false;
        }

        tip.OpenTipsPanel();
        return true;
    }

    /// <summary>Puts up the cards of the area's signs (loading the card first when needed); an area without signs takes the old cards down.</summary>
    public void LoadItems(GameAreaType gArea, MapAreaType mArea)
    {
        var rows = dataMgr?.GetData().Where(d => d.areaId == (int)gArea && d.mapId == (int)mArea).ToList() ?? new List<TileMapTipsData>();
        RemoveCards();
        if (rows.Count == 0)
        {
            card = null;
            return;
        }

        if (card is not null)
        {
            PlaceCards(rows);
            return;
        }

        WorldLoads.Template(this, CardTemplate, loaded =>
        {
            card = loaded;
            LogicHelper.WaitUntil(() => MapManager.Instance?.currMap.showMap is not null, () =>
            {
                // Another area may have been set meanwhile: its own call puts up its cards.
                if (TransferManager.Instance is not { } places || (places.currGameArea == gArea && places.currMapArea == mArea))
                {
                    PlaceCards(rows);
                }
            });
        });
    }

    private void PlaceCards(List<TileMapTipsData> rows)
    {
        if (card is null || MapManager.Instance?.currMap.showMap is not { } shown || root is null)
        {
            return;
        }

        foreach (TileMapTipsData row in rows)
        {
            GameObject made = Instantiate(card, root);
            made.transform.position = TileMapExtend.GetTilePosition(shown, row.x, row.y, 9);
        }
    }

    /// <summary>Destroys the root with its cards and makes a new, empty one.</summary>
    private void RemoveCards()
    {
        if (root is null || root.childCount == 0)
        {
            return;
        }

        Destroy(root.gameObject);
        NewRoot();
    }

    private void NewRoot()
    {
        var go = new GameObject("root");
        go.transform.SetParent(transform, false);
        root = go.transform;
    }
}
