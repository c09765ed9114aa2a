namespace Mobbit.Battle;

/// <summary>
/// Lists lent one per nesting level, for a loop over a snapshot whose body can run the same loop again
/// before it ends (a side answering at once can carry the battle into the next turn's loop): the inner loop
/// gets the next list, and the outer one's snapshot stays as it was. Lists are handed back in the reverse
/// order they were taken, and kept for the next use, so a steady battle makes none.
/// </summary>
public sealed class ReentrantListPool<T>
{
    private readonly List<List<T>> lists = new();
    private int depth;

    /// <summary>Nesting levels in use now.</summary>
    public int inUse => depth;

    /// <summary>An empty list of this level, filled with the items; hand it back with <see cref="Return"/>.</summary>
    public List<T> Rent(List<T> items)
    {
        if (depth == lists.Count)
        {
            lists.Add(new List<T>());
        }

        // Item by item: the snapshots are short (the sides), and adding a range first asks the source for its
        // collection interface, a type test in code compiled ahead of time.
        List<T> list = lists[depth++];
        for (int i = 0; i < items.Count; i++)
        {
            list.Add(items[i]);
        }

        return list;
    }

    /// <summary>Hands back the list taken last, emptied for its next use.</summary>
    public void Return(List<T> list)
    {
        if (depth == 0 || !ReferenceEquals(lists[depth - 1], list))
        {
            throw new InvalidOperationException("a list handed back out of turn");
        }

        list.Clear();
        depth--;
    }
}
