using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The healing-machine tutorial: while it is open it takes the machine's A press. The tutorial comes with the tutorials.</summary>
public sealed class AddHPTutorial : MonoSingleton<AddHPTutorial>
{
    public bool isOpen;

    public void ClickOne()
    {
    }
}
