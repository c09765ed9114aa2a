namespace Mobbit.State;

/// <summary>Growth class: which experience curve a species follows.</summary>
public enum ExpRare
{
    A = 1,
    B = 2,
    C = 3,
    D = 4,
    E = 5,
    F = 6,
}
