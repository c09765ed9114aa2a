using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>The dialogue table ("DialogMgr"): every line of talk in the game, searched by dialogue id.</summary>
public sealed class DialogMgr
{
    public const string TableName = "DialogMgr";

    private static DialogMgr? instance;

    public List<DialogDataInDB> database = new();

    /// <summary>The table, loaded on first use; an empty load is tried again on the next use.</summary>
    public static DialogMgr Instance
    {
        get
        {
            if (instance is not null)
            {
                return instance;
            }

            DialogMgr loaded = TableLoader.Load<DialogMgr>(TableName);
            if (loaded.database.Count > 0)
            {
                instance = loaded;
            }

            return loaded;
        }

        set => instance = value;
    }

    /// <summary>The first dialogue of that id, or null.</summary>
    public DialogDataInDB? GetDialogDataInDB(int id) => database.Find(d => d.hashId == id);
}
