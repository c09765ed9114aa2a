using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Screens;

/// <summary>
/// The pointing hand of a tutorial. Upright it stands above the point and points down at it; mirrored it
/// stands below and points up. The mirror is drawn with a second picture rather than a negative scale,
/// which the window's renderer would cull.
/// </summary>
public sealed class TutorialFinger : Behaviour
{
    /// <summary>The picture pointing down (upright) and the one pointing up (mirrored).</summary>
    public GameObject? downward;

    public GameObject? upward;

    public bool mirrored { get; private set; }

    /// <summary>Shows the hand with its tip on the point (virtual screen pixels).</summary>
    public void PointAt(Vector3 at, bool upsideDown)
    {
        gameObject.SetActive(true);
        transform.position = at;
        Mirror(upsideDown);
    }

    /// <summary>Turns the hand upright, or mirrored upside down.</summary>
    public void Mirror(bool upsideDown)
    {
        mirrored = upsideDown;
        downward?.SetActive(!upsideDown);
        upward?.SetActive(upsideDown);
    }
}
