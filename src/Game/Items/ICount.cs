namespace Mobbit.Items;

/// <summary>
/// What an item use reports back to the selection panel: <see cref="count"/> is the change of the used
/// stack's amount (−1 one piece used, 0 none), <see cref="isGiftPage"/> marks a use without a target that took effect.
/// </summary>
public sealed class ICount
{
    public int count;
    public bool isGiftPage;
}
