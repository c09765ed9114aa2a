using Mobbit.Engine.Core;

namespace Mobbit.Items;

/// <summary>A skill book: its id is the id of the skill it teaches, and its name and description are the skill's.</summary>
public sealed class ElvesSkillBook : Item
{
    /// <summary>The book being used from the bag; 0 when none.</summary>
    public static int SkillBookID
    {
        get => Services.GetOrAdd<InUse>().SkillBookID;
        set => Services.GetOrAdd<InUse>().SkillBookID = value;
    }

    /// <summary>Set when the new-skill pop-up has taken over, so the selection panel skips its notice once.</summary>
    public static bool NotFoundStr
    {
        get => Services.GetOrAdd<InUse>().NotFoundStr;
        set => Services.GetOrAdd<InUse>().NotFoundStr = value;
    }

    /// <summary>Set when the new-skill pop-up's button should hide the bag's creature selection.</summary>
    public static bool NotFoundObj
    {
        get => Services.GetOrAdd<InUse>().NotFoundObj;
        set => Services.GetOrAdd<InUse>().NotFoundObj = value;
    }

    // The book in use, shared by the bag, the selection panel and the new-skill pop-up.
    private sealed class InUse
    {
        public int SkillBookID;
        public bool NotFoundStr;
        public bool NotFoundObj;
    }
}
