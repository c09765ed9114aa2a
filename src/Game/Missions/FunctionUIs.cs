namespace Mobbit.Missions;

/// <summary>The services an NPC's dialogue (or a map tile) opens.</summary>
public enum FunctionUIs
{
    OpenShop = 1,
    ResetHpAndPP = 2,
    OpenLanSys = 3,
    ExChangeReward = 4,
    MobbStore = 5,
    TransMobbit = 6,
    AnswerQuestion = 7,
    Memoryskills = 8,
    FruitExchange = 9,
    AutoPickUp = 10,
    UnlockFruitLand = 11,
    MonsterExchange = 12,
    FightClub = 13,
}
