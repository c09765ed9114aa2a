using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The on-screen controls. For now they only show and hide; walking comes with the world map.</summary>
public sealed class Panel_Control : UISingleton<Panel_Control>
{
    /// <summary>The A button, once the controls' action half is in the game.</summary>
    public GameObject? btnA;

    public void ShowUI(bool bShow) => root?.SetActive(bShow);

    /// <summary>The cross pad (true) or the floating stick; the pad comes with the controls.</summary>
    public bool crossKey { get; private set; } = true;

    public void UseCrossKey(bool use) => crossKey = use;
}
