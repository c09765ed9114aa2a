using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>One key of the cross pad: its plain look, or its lit look while the pad is held that way.</summary>
public sealed class CrossKey : Behaviour
{
    public GameObject? normalImg;
    public GameObject? passImg;

    public void Pass(bool state)
    {
        normalImg?.SetActive(!state);
        passImg?.SetActive(state);
    }

    protected override void Awake() => Pass(false);
}
