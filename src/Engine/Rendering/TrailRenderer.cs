using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A streak behind a moving object: the places its transform passed in the last <see cref="time"/>
/// seconds, drawn as camera-facing squares that thin out and fade towards the oldest. A time of 0
/// keeps no places, so an object that jumps while it is 0 leaves no streak across the jump.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 position, float born)> points = new();

    /// <summary>Seconds a passed place stays in the streak.</summary>
    public float time { get; set; } = 0.3f;

    /// <summary>World units across at the object; the streak thins to nothing at its end.</summary>
    public float width { get; set; } = 0.2f;

    /// <summary>World units the object must move before a new place is kept.</summary>
    public float minVertexDistance { get; set; } = 0.02f;

    public Color color { get; set; } = Color.white;

    public Texture? texture { get; set; }

    /// <summary>The places kept now, oldest first.</summary>
    public int positionCount => points.Count;

    /// <summary>A kept place, oldest first.</summary>
    public Vector3 GetPosition(int index) => points[index].position;

    /// <summary>Forgets every place passed so far.</summary>
    public void Clear() => points.Clear();

    public override bool IsVisibleTo(Camera camera) => points.Count > 0;

    public override void Draw(DrawList list)
    {
        if (list.camera is not Camera camera || time <= 0f)
        {
            return;
        }

        var whole = texture is null ? default : new Rect(0, 0, texture.width, texture.height);
        float now = Time.time;
        foreach ((Vector3 position, float born) in points)
        {
            float left = 1f - Math.Clamp((now - born) / time, 0f, 1f);
            Vector3 s = camera.WorldToScreen(position);
            if (left <= 0f || !camera.InDepthRange(s.Z))
            {
                continue;
            }

            float px = width * left * camera.PixelsPerUnitAt(s.Z);
            var rect = new Rect(s.X - (px / 2f), s.Y - (px / 2f), px, px);
            Color c = color.WithAlpha(color.a * left);
            if (texture is null)
            {
                list.AddFill(rect, c);
            }
            else
            {
                list.AddSprite(texture, whole, rect, c, sharedMaterial);
            }
        }
    }

    protected internal override void OnDisable() => points.Clear();

    protected internal override void LateUpdate()
    {
        float now = Time.time;
        int expired = 0;
        while (expired < points.Count && now - points[expired].born >= time)
        {
            expired++;
        }

        points.RemoveRange(0, expired);
        if (time <= 0f)
        {
            return;
        }

        Vector3 here = transform.position;
        if (points.Count == 0 || Vector3.Distance(points[^1].position, here) >= minVertexDistance)
        {
            points.Add((here, now));
        }
    }
}
