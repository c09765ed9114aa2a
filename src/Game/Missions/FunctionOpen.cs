using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Missions;

/// <summary>Opens the NPC function a dialogue choice names.</summary>
public sealed class FunctionOpen : PlannedManager<FunctionOpen>
{
    protected override string feature => "NPC functions are";

    /// <summary>Set by the memory-skills NPC: the bag's creature selection confirms into the skill settings.</summary>
    public static bool Memoryskill
    {
        get => Flags.Memoryskill;
        set => Flags.Memoryskill = value;
    }

    /// <summary>Set while the skill settings were reached through the memory-skills NPC: their back button closes them.</summary>
    public static bool MemorysBtnBack
    {
        get => Flags.MemorysBtnBack;
        set => Flags.MemorysBtnBack = value;
    }

    private static MemoryFlags Flags => Services.GetOrAdd<MemoryFlags>();

    /// <summary>The memory-skills NPC's flags, which belong to the running game.</summary>
    private sealed class MemoryFlags
    {
        public bool Memoryskill;
        public bool MemorysBtnBack;
    }
}
