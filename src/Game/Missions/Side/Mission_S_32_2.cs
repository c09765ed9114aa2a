using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k15048" wants to see a creature of the far regions (species 11000 and above) in the party.</summary>
public sealed class Mission_S_32_2 : ClosingTalk
{
    /// <summary>Species above this id come from the far regions.</summary>
    public const int FarSpeciesAbove = 10999;

    public Mission_S_32_2()
    {
        npcKey = "k15048";
        npcArea = GameAreaType.Road_119_HOUSE_1;
    }

    public override void HandleParam(MissionParam mp)
    {
        TakeControl();
        LookUp(npcKey);
        if (DataManager.I.currData?.mobbits.Exists(m => m.hashId > FarSpeciesAbove) == true)
        {
            PlayPickUp(Close);
        }
        else
        {
            PlayUndone(GiveControlBack);
        }
    }
}
