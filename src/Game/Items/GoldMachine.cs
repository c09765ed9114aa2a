namespace Mobbit.Items;

/// <summary>Held by any fighter of a won battle: every gold award of a beaten trainer is paid twice.</summary>
public sealed class GoldMachine : HeldItem
{
    /// <summary>Carried by the machine; the doubling does not read it.</summary>
    public int goldScale = 2;
}
