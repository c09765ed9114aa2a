using Mobbit.Engine.Core;

namespace Mobbit.Missions;

/// <summary>The dialogue table ("DialogMgr"), loaded once by name.</summary>
public sealed class DialogMgr
{
    public const string TableName = "DialogMgr";

    public List<DialogDataInDB> database = new();

    /// <summary>The loaded table; tests may set their own.</summary>
    public static DialogMgr Instance
    {
        get => Services.Require<DialogMgr>();
        set => Services.Set(value);
    }

    /// <summary>The first dialogue of that id, or null.</summary>
    public DialogDataInDB? GetDialogDataInDB(int id) => database.Find(d => d.hashId == id);
}
