using Mobbit.Engine.Core;

namespace Mobbit.Creatures;

/// <summary>The healing list of the creature details: healing items from the bag used on the shown creature.</summary>
public sealed class Panel_Recover : Behaviour
{
    public void ClickRecoverBtn() => CareAudio.Click();
}
