using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>An NPC row's dialogues by occasion, the missions and functions it offers, and what it presents.</summary>
public sealed class NPCExtendData
{
    public int _default;
    public int _beforeBattle;
    public int _afterBattleWinner;
    public int _afterBattleLoser;
    public int _interceptTips;
    public int _beforePresented;
    public List<int> _missions = new();
    public List<int> _functions = new();

    /// <summary>Not read: whether the presents were given is kept in the NPC's saved record.</summary>
    public bool presentedsBool;

    public List<HdData> _presenteds = new();
    public List<HdData> _afterTaskDats = new();
}
