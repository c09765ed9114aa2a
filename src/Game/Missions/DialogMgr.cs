using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>The dialogue table ("DialogMgr"): every line of talk in the game, searched by dialogue id.</summary>
public sealed class DialogMgr
{
    public const string TableName = "DialogMgr";

    public List<DialogDataInDB> database = new();

    /// <summary>The table, loaded on first use; an empty load is tried again on the next use.</summary>
    public static DialogMgr Instance
    {
        get
        {
            if (Services.Get<DialogMgr>() is { } loaded)
            {
                return loaded;
            }

            DialogMgr read = TableLoader.Load<DialogMgr>(TableName);
            if (read.database.Count > 0)
            {
                Services.Set(read);
            }

            return read;
        }

        set => Services.Set(value);
    }

    /// <summary>The first dialogue of that id, or null.</summary>
    public DialogDataInDB? GetDialogDataInDB(int id) => database.Find(d => d.hashId == id);
}
