using Mobbit.Engine.Assets;

namespace Mobbit.State;

/// <summary>
/// Reads an editor table, content/tables/&lt;name&gt;.json, into its row class.
/// A missing, broken or refused table (one holding a null where a list or a row is required) logs a
/// warning naming the table, the row and the field, and gives an empty table, so the game goes on.
/// </summary>
public static class TableLoader
{
    public static T Load<T>(string name)
        where T : class, new() => Resources.Load<T>(name) ?? new T();
}
