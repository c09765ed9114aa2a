namespace Mobbit.Shell;

/// <summary>The kinds of asset the asset map sorts names by.</summary>
public enum ResType
{
    texture = 0,
    prefab = 1,
    audio = 2,
    txt = 3,
    spriteatlas = 4,
}
