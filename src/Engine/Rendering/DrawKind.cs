namespace Mobbit.Engine.Rendering;

/// <summary>What a <see cref="DrawItem"/> draws; each kind matches one <see cref="DrawCommand"/> record.</summary>
public enum DrawKind
{
    Sprite,
    Quad,
    Text,
    Fill,
    PushClip,
    PopClip,
    BeginTarget,
    EndTarget,
    Blit,

    /// <summary>Starts the commands of one widget that a backend may keep as a picture while they stay the same (a label's text).</summary>
    BeginGroup,

    EndGroup,
}
