namespace Mobbit.Battle;

/// <summary>
/// The buff prototypes the registry builds at start-up: for each buff id, a new object of its buff
/// class with that id's parameters. Each buff class adds its ids here.
/// </summary>
public static class BuffCatalogue
{
    public static IEnumerable<(int id, BattleBuff prototype)> Prototypes()
    {
        yield break;
    }
}
