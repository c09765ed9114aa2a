using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>
/// The pointing hand of a tutorial. Upright it stands above the point and points down at it; mirrored it
/// stands below and points up. The mirror is drawn with a second picture rather than a negative scale,
/// which the window's renderer would cull; a hand that would stand off the screen (over a control at
/// the screen's edge) is drawn the other way up.
/// </summary>
public sealed class TutorialFinger : Behaviour
{
    /// <summary>The picture pointing down (upright) and the one pointing up (mirrored).</summary>
    public GameObject? downward;

    public GameObject? upward;

    /// <summary>How far the hand's picture reaches from its tip.</summary>
    public float reach = 90f;

    /// <summary>True when the hand was asked to stand mirrored upside down.</summary>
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
        float y = transform.position.Y;
        bool up = upsideDown ? y + reach <= UIRoot.height : y - reach < 0f;
        downward?.SetActive(!up);
        upward?.SetActive(up);
    }
}
