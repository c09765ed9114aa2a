namespace Mobbit.Missions;

/// <summary>What an award row grants.</summary>
public enum AwardType
{
    None = 0,
    Gold = 1,
    Exp = 2,
    Diamond = 3,
    Item = 4,
    Mobbit = 5,
    AcPoint = 6,
}
