using Mobbit.Engine.Core;

namespace Mobbit.Items;

/// <summary>A skill book: its id is the id of the skill it teaches.</summary>
public sealed class ElvesSkillBook : Item
{
    public ElvesSkillBook(ItemDataInDB database)
        : base(database)
    {
    }

    /// <summary>The book being used from the bag; 0 when none.</summary>
    public static int SkillBookID
    {
        get => Use.SkillBookID;
        set => Use.SkillBookID = value;
    }

    /// <summary>Set when the new-skill pop-up has taken over, so the selection panel skips its notice once.</summary>
    public static bool NotFoundStr
    {
        get => Use.NotFoundStr;
        set => Use.NotFoundStr = value;
    }

    /// <summary>Set when the new-skill pop-up's button should hide the bag's creature selection.</summary>
    public static bool NotFoundObj
    {
        get => Use.NotFoundObj;
        set => Use.NotFoundObj = value;
    }

    private static BookUse Use => Services.GetOrAdd<BookUse>();

    /// <summary>The book in use, shared by the bag, the selection panel and the new-skill pop-up.</summary>
    private sealed class BookUse
    {
        public int SkillBookID;
        public bool NotFoundStr;
        public bool NotFoundObj;
    }
}
