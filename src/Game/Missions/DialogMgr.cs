using Mobbit.State;

namespace Mobbit.Missions;

/// <summary>The dialogue table ("DialogMgr"), loaded once by name.</summary>
public sealed class DialogMgr
{
    public const string TableName = "DialogMgr";

    private static DialogMgr? instance;

    public List<DialogDataInDB> database = new();

    public static DialogMgr Instance
    {
        get => instance ??= TableLoader.Load<DialogMgr>(TableName);
        set => instance = value;
    }

    /// <summary>The first dialogue of that id, or null.</summary>
    public DialogDataInDB? GetDialogDataInDB(int id) => database.Find(d => d.hashId == id);
}
