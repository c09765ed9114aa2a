namespace Mobbit.Creatures;

/// <summary>What one fruit gives one species: its feeding experience and tip number (0 and 0 when the row lacks it).</summary>
public readonly record struct FeedExpData(int addExp, int fruitKey);
