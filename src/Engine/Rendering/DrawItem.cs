using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// One draw command as a value, so a frame's commands fill a reused buffer instead of making objects
/// every frame. Which fields count depends on <see cref="kind"/>, as in the matching record:
/// <list type="bullet">
/// <item>Sprite: texture, source, rect (destination), color (tint), value (rotation), a (origin), flipX, flipY, material.</item>
/// <item>Quad: texture, source, a to d (top-left, top-right, bottom-right, bottom-left), color, material.</item>
/// <item>Text: text, a (position), value (font size), color. Fill: rect, color. PushClip: rect.</item>
/// <item>BeginTarget: target, color when hasClear. Blit: texture (source picture), rect (destination), material.</item>
/// <item>BeginGroup: owner, the object whose commands follow until EndGroup. Groups are no records: tests never see them.</item>
/// </list>
/// </summary>
public readonly struct DrawItem
{
    public DrawKind kind { get; init; }

    public Texture? texture { get; init; }

    public Material? material { get; init; }

    public string? text { get; init; }

    public RenderTexture? target { get; init; }

    public object? owner { get; init; }

    public Rect source { get; init; }

    public Rect rect { get; init; }

    public Vector2 a { get; init; }

    public Vector2 b { get; init; }

    public Vector2 c { get; init; }

    public Vector2 d { get; init; }

    public Color color { get; init; }

    public float value { get; init; }

    public bool flipX { get; init; }

    public bool flipY { get; init; }

    public bool hasClear { get; init; }

    /// <summary>True when the other draws exactly the same: equal values, and the very same texture, material and target objects.</summary>
    public bool Same(in DrawItem o) =>
        kind == o.kind && ReferenceEquals(texture, o.texture) && ReferenceEquals(material, o.material) && ReferenceEquals(target, o.target) && ReferenceEquals(owner, o.owner) &&
        string.Equals(text, o.text, StringComparison.Ordinal) && source == o.source && rect == o.rect && a == o.a && b == o.b && c == o.c &&
        d == o.d && color == o.color && value.Equals(o.value) && flipX == o.flipX && flipY == o.flipY && hasClear == o.hasClear;

    public static DrawItem From(DrawCommand command) => command switch
    {
        DrawSprite s => new DrawItem
        {
            kind = DrawKind.Sprite, texture = s.texture, source = s.source, rect = s.destination, color = s.tint, value = s.rotation,
            a = s.origin, flipX = s.flipX, flipY = s.flipY, material = s.material,
        },
        DrawQuad q => new DrawItem
        {
            kind = DrawKind.Quad, texture = q.texture, source = q.source, a = q.topLeft, b = q.topRight, c = q.bottomRight, d = q.bottomLeft,
            color = q.tint, material = q.material,
        },
        DrawText t => new DrawItem { kind = DrawKind.Text, text = t.text, a = t.position, value = t.fontSize, color = t.color },
        FillRect f => new DrawItem { kind = DrawKind.Fill, rect = f.rect, color = f.color },
        PushClip p => new DrawItem { kind = DrawKind.PushClip, rect = p.rect },
        PopClip => new DrawItem { kind = DrawKind.PopClip },
        BeginTarget t => new DrawItem { kind = DrawKind.BeginTarget, target = t.target, hasClear = t.clearColor is not null, color = t.clearColor ?? default },
        EndTarget => new DrawItem { kind = DrawKind.EndTarget },
        Blit b => new DrawItem { kind = DrawKind.Blit, texture = b.source, rect = b.destination, material = b.material },
        _ => throw new ArgumentException($"unknown draw command {command.GetType().Name}", nameof(command)),
    };

    /// <summary>False for the group marks, which only bracket other commands.</summary>
    public bool isCommand => kind is not (DrawKind.BeginGroup or DrawKind.EndGroup);

    /// <summary>The same command as its record (tests read frames this way); not for group marks.</summary>
    public DrawCommand ToCommand() => kind switch
    {
        DrawKind.Sprite => new DrawSprite(texture!, source, rect, color, value, a, flipX, flipY, material),
        DrawKind.Quad => new DrawQuad(texture, source, a, b, c, d, color, material),
        DrawKind.Text => new DrawText(text!, a, value, color),
        DrawKind.Fill => new FillRect(rect, color),
        DrawKind.PushClip => new PushClip(rect),
        DrawKind.PopClip => new PopClip(),
        DrawKind.BeginTarget => new BeginTarget(target!, hasClear ? color : null),
        DrawKind.EndTarget => new EndTarget(),
        _ => new Blit(texture!, rect, material),
    };
}
