namespace Mobbit.Shell;

/// <summary>Why the new-creature pop-up opens: received, caught, or a celestial monster obtained.</summary>
public enum CapturedTitle
{
    GetANewMbx = 0,
    CapANewMbx = 1,
    GetCeleMonster = 2,
}
