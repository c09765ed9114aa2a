using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;

namespace Mobbit.Creatures;

/// <summary>The fusion panel's copy of the fusion table, read by columns of exactly six entries.</summary>
public sealed class mobbitCompositionDatamgr : Behaviour
{
    public const int Bands = 6;

    public List<MobbitCompositionData> ComposList = new();

    /// <summary>Copies the fusion table's rows (none, with a warning, when the table cannot be read).</summary>
    public void CopyTable()
    {
        MobbitComMgr? table = Resources.Load<MobbitComMgr>(MobbitComMgr.TableName);
        if (table is null)
        {
            Log.Warning("The fusion table could not be read.");
        }

        ComposList = new List<MobbitCompositionData>(table?.datalist ?? new List<MobbitCompositionData>());
    }

    /// <summary>A column of the table: six entries, rows beyond the table reading 0.</summary>
    public static T[] Column<T>(IReadOnlyList<MobbitCompositionData> rows, Func<MobbitCompositionData, T> field)
    {
        var column = new T[Bands];
        for (int i = 0; i < Bands && i < rows.Count; i++)
        {
            column[i] = field(rows[i]);
        }

        return column;
    }
}
