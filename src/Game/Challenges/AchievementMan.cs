using Mobbit.State;

using Mobbit.Engine.Core;

namespace Mobbit.Challenges;

/// <summary>The achievement catalogue's working copy, merged with the saved states.</summary>
public sealed class AchievementMan
{

    public static AchievementMan Instance => Services.Require<AchievementMan>();

    /// <summary>The catalogue's working copy of every achievement.</summary>
    public List<AchiData> achiList { get; } = new();

    /// <summary>The achievement groups of creatures, events, fights and missions; they come with the achievements.</summary>
    public List<AchiData> mxList { get; } = new();

    public List<AchiData> eventList { get; } = new();

    public List<AchiData> fightList { get; } = new();

    public List<AchiData> missionList { get; } = new();

    /// <summary>Takes isGet, isTip and curNum from the saved entry of the same id where there is one.</summary>
    public void CloneAndRefreshAchiList(List<AchiData>? saved)
    {
        foreach (AchiData entry in achiList)
        {
            AchiData? old = saved?.Find(a => a.hashID == entry.hashID);
            if (old is not null)
            {
                entry.isGet = old.isGet;
                entry.isTip = old.isTip;
                entry.curNum = old.curNum;
            }
        }
    }
}
