namespace Mobbit.Engine.UI;

/// <summary>One picture of an atlas: its rectangle in the atlas texture and the borders kept whole when sliced.</summary>
public sealed record UISpriteData(string name, int x, int y, int width, int height, int borderLeft = 0, int borderTop = 0, int borderRight = 0, int borderBottom = 0)
{
    public bool hasBorder => borderLeft > 0 || borderTop > 0 || borderRight > 0 || borderBottom > 0;
}
