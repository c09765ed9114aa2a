using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// Looks along its transform's forward (+z) with y up and draws the renderers whose layer is in its
/// culling mask, into the virtual screen or into a render texture. Orthographic cameras show
/// 2 × <see cref="orthographicSize"/> world units of height; perspective ones a vertical field of view.
/// Screen points are pixels of the camera's target, origin top left, y down; z is the distance in
/// front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const int VirtualWidth = 1280;
    public const int VirtualHeight = 720;


    public bool orthographic { get; set; } = true;

    /// <summary>Half the visible height in world units (orthographic cameras).</summary>
    public float orthographicSize { get; set; } = VirtualHeight / 2f;

    /// <summary>Vertical field of view in degrees (perspective cameras).</summary>
    public float fieldOfView { get; set; } = 60f;

    /// <summary>Magnifies the picture: 2 shows half as much of the world.</summary>
    public float zoom { get; set; } = 1f;

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    /// <summary>Cameras draw in ascending depth; those with a target texture before the rest.</summary>
    public float depth { get; set; }

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int cullingMask { get; set; } = -1;

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color backgroundColor { get; set; } = Color.black;

    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? targetTexture { get; set; }

    /// <summary>When set, the camera keeps <see cref="followOffset"/> from this transform each LateUpdate.</summary>
    public Transform? follow { get; set; }

    public Vector3 followOffset { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main => Live().FirstOrDefault(c => c.gameObject.tag == "MainCamera") ?? Live().FirstOrDefault();

    /// <summary>Fills the list with the enabled cameras on active objects, in the order they draw, without making a new list (the renderer asks every frame).</summary>
    public static void GetAllCameras(List<Camera> into)
    {
        into.Clear();
        List<Camera> live = Live();

        // An insertion sort by hand over the few cameras there are: no comparison delegate or shared generic
        // sort, which code compiled ahead of time calls through stubs. The order is total (the id breaks ties).
        for (int i = 0; i < live.Count; i++)
        {
            Camera camera = live[i];
            int at = into.Count;
            while (at > 0 && DrawsBefore(camera, into[at - 1]))
            {
                at--;
            }

            into.Insert(at, camera);
        }
    }

    // Cameras with a target texture draw first, then by depth, then in creation order.
    private static bool DrawsBefore(Camera a, Camera b)
    {
        bool aToScreen = a.targetTexture is null;
        bool bToScreen = b.targetTexture is null;
        if (aToScreen != bToScreen)
        {
            return !aToScreen;
        }

        int c = a.depth.CompareTo(b.depth);
        return c != 0 ? c < 0 : a.instanceId < b.instanceId;
    }

    public int pixelWidth => targetTexture?.width ?? VirtualWidth;

    public int pixelHeight => targetTexture?.height ?? VirtualHeight;

    public float aspect => pixelWidth / (float)pixelHeight;

    /// <summary>Screen pixels per world unit at one unit in front (perspective) or anywhere (orthographic).</summary>
    private float PixelsPerUnit => orthographic
        ? pixelHeight / 2f / Math.Max(orthographicSize, 1e-6f) * zoom
        : pixelHeight / 2f / MathF.Tan(fieldOfView * MathF.PI / 360f) * zoom;

    public bool DrawsLayer(int layer) => (cullingMask & (1 << (layer & 31))) != 0;

    /// <summary>A world point in the camera's frame: x right, y up, z forward.</summary>
    public Vector3 WorldToCameraPoint(Vector3 world) =>
        Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));

    /// <summary>A world point in target pixels (x right, y down) with z its distance in front.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 v = WorldToCameraPoint(world);
        float scale = orthographic ? PixelsPerUnit : PixelsPerUnit / (Math.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z);
        return new Vector3((pixelWidth / 2f) + (v.X * scale), (pixelHeight / 2f) - (v.Y * scale), v.Z);
    }

    /// <summary>The world point under a target pixel, at z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        float scale = orthographic ? PixelsPerUnit : PixelsPerUnit / Math.Max(screen.Z, 1e-6f);
        var v = new Vector3((screen.X - (pixelWidth / 2f)) / scale, ((pixelHeight / 2f) - screen.Y) / scale, screen.Z);
        return transform.position + Vector3.Transform(v, transform.rotation);
    }

    /// <summary>Screen pixels one world unit covers at that distance in front.</summary>
    public float PixelsPerUnitAt(float distance) => orthographic ? PixelsPerUnit : PixelsPerUnit / Math.Max(distance, 1e-6f);

    /// <summary>
    /// What an unturned orthographic camera sees of the plane its axes span, in world x and y
    /// (y up); perspective cameras give the rectangle at the given distance.
    /// </summary>
    public Rect VisibleWorldRect(float distance = 1f)
    {
        float unitsPerPixel = 1f / PixelsPerUnitAt(distance);
        float w = pixelWidth * unitsPerPixel;
        float h = pixelHeight * unitsPerPixel;
        Vector3 p = transform.position;
        return new Rect(p.X - (w / 2f), p.Y - (h / 2f), w, h);
    }

    /// <summary>Takes every setting of another camera (not its transform).</summary>
    public void CopyFrom(Camera other)
    {
        orthographic = other.orthographic;
        orthographicSize = other.orthographicSize;
        fieldOfView = other.fieldOfView;
        zoom = other.zoom;
        nearClipPlane = other.nearClipPlane;
        farClipPlane = other.farClipPlane;
        depth = other.depth;
        cullingMask = other.cullingMask;
        clearFlags = other.clearFlags;
        backgroundColor = other.backgroundColor;
        targetTexture = other.targetTexture;
    }

    /// <summary>True when a point at that distance lies between the clip planes.</summary>
    public bool InDepthRange(float distance) => orthographic || (distance >= nearClipPlane && distance <= farClipPlane);

    protected internal override void OnEnable() => Enabled.Add(this);

    [SurvivesReset("a copy of the registry's entry, used only while the registry has not changed")]
    private static Services.Entry? held;

    private static List<Camera> Enabled => Services.GetOrAdd<EnabledCameras>(ref held).cameras;

    /// <summary>The enabled cameras, without any destroyed without being disabled.</summary>
    private static List<Camera> Live()
    {
        List<Camera> enabled = Enabled;

        // Indexed, with no predicate delegate: the renderer asks every frame.
        for (int i = enabled.Count - 1; i >= 0; i--)
        {
            if (enabled[i].isDestroyed)
            {
                enabled.RemoveAt(i);
            }
        }

        return enabled;
    }

    protected internal override void OnDisable() => Enabled.Remove(this);

    protected internal override void LateUpdate()
    {
        if (follow is not null && follow)
        {
            transform.position = follow.position + followOffset;
        }
    }

    private sealed class EnabledCameras
    {
        public readonly List<Camera> cameras = new();
    }
}
