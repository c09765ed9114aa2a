using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests;

/// <summary>Small builders shared by the drawing tests.</summary>
public static class Scenes
{
    public static Texture Pixel(string name = "pixel") => Texture.FromPixels(name, 1, 1, new byte[] { 255, 255, 255, 255 });

    /// <summary>An orthographic camera where one world unit is one pixel, looking at the origin.</summary>
    public static Camera PixelCamera(string name = "camera", int layerMask = -1)
    {
        var go = new GameObject(name);
        Camera camera = go.AddComponent<Camera>();
        camera.orthographicSize = Camera.VirtualHeight / 2f;
        camera.cullingMask = layerMask;
        go.transform.position = new Vector3(0, 0, -100);
        return camera;
    }

    public static SpriteRenderer WorldSprite(string name, Vector3 position, Texture? texture = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Whole(texture ?? Pixel(name));
        return r;
    }

    /// <summary>The names of the textures drawn by sprites, in order.</summary>
    public static List<string> DrawnNames(IEnumerable<DrawCommand> commands) => commands.Select(c => c switch
    {
        DrawSprite s => s.texture.name,
        DrawText t => t.text,
        BeginTarget b => "begin " + b.target.name,
        EndTarget => "end",
        Blit b => "blit " + (b.material?.name ?? "plain"),
        _ => c.GetType().Name,
    }).ToList();
}
