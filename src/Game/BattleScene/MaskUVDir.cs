namespace Mobbit.BattleScene;

/// <summary>The direction a stat-change sweep scrolls its mask over a creature's picture.</summary>
public enum MaskUVDir
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
    TopLeft = 4,
    TopRight = 5,
    BottomLeft = 6,
    BottomRight = 7,
}
