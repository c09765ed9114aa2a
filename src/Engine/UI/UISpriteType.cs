namespace Mobbit.Engine.UI;

/// <summary>How a sprite fills its widget: stretched whole, sliced with fixed borders, or cut to a fill amount.</summary>
public enum UISpriteType
{
    Simple,
    Sliced,
    Filled,
}
