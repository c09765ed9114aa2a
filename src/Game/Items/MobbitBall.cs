namespace Mobbit.Items;

/// <summary>A capture ball; its type sets the capture odds in battle.</summary>
public sealed class MobbitBall : Item
{
    /// <summary>The ball types the capture odds know.</summary>
    public enum Enums
    {
        Normal = 0, Good = 1, High = 2, Diamond = 3, Dream = 17, Rainbow = 18, Eternal = 19, Fate = 20, Hunt = 21, Overawe = 22,
    }

    /// <summary>The ball type, as the capture odds read it.</summary>
    public int type;
}
