namespace Mobbit.World;

/// <summary>The picture a screen wipe runs on: area changes, battle entry, fast travel.</summary>
public enum TranTexType
{
    Accsee = 0,
    Fighting = 1,
    Fly = 2,
}
