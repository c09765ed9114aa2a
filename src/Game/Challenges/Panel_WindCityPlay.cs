using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The wind-city tower's floor picker; it comes with the tower. Closing it runs the callback.</summary>
public sealed class Panel_WindCityPlay : UISingleton<Panel_WindCityPlay>
{
    public void Show(Action? onClose) => onClose?.Invoke();
}
