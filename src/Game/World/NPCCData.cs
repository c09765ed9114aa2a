using Mobbit.State;

namespace Mobbit.World;

/// <summary>One row of the NPC table (the fields the save reconciles with).</summary>
public sealed class NPCCData
{
    public string nameKey = string.Empty;
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public int defDirection;
    public RoleFunType roleFunType;

    /// <summary>The portrait icon's name part: the portrait is "icon_" followed by it.</summary>
    public string type = string.Empty;

    /// <summary>Opponent-template ids of the trainer's creatures.</summary>
    public List<int> elvesIDs = new();
    public List<AwardData> awardDatas = new();

    /// <summary>The localised name, "#1#" and "#2#" replaced by the player's and the rival's names.</summary>
    public string GetNPCName()
    {
        GameData? current = DataManager.I.currData;
        return Engine.Core.Localization.Get(nameKey).Replace("#1#", current?.playerName ?? string.Empty).Replace("#2#", current?.rivalName ?? string.Empty);
    }
}
