using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The on-screen controls. For now they only show and hide; walking comes with the world map.</summary>
public sealed class Panel_Control : UISingleton<Panel_Control>
{
    /// <summary>The rod picker is up.</summary>
    public bool isInstanceFishingRod;

    /// <summary>The farm's item picker is up.</summary>
    public bool isInstanceSeed;

    public void ShowUI(bool bShow) => root?.SetActive(bShow);
}
