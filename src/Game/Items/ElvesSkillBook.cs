namespace Mobbit.Items;

/// <summary>A skill book: its id is the id of the skill it teaches.</summary>
public sealed class ElvesSkillBook : Item
{
    public ElvesSkillBook(ItemDataInDB database)
        : base(database)
    {
    }

    /// <summary>The book being used from the bag; 0 when none.</summary>
    public static int SkillBookID;

    /// <summary>Set when the new-skill pop-up has taken over, so the selection panel skips its notice once.</summary>
    public static bool NotFoundStr;

    /// <summary>Set when the new-skill pop-up's button should hide the bag's creature selection.</summary>
    public static bool NotFoundObj;
}
