namespace Mobbit.World;

/// <summary>A field move's animation, played over the map; its member name names the template "MA_" + name.</summary>
public enum MutAnimType
{
    CutIt = 0,
    Fly = 1,
    Outfire = 2,
    Smash = 3,
    Surf = 4,
    QianShui = 5,
}
