/*
 * Builds one frame's draw list from the live renderers and cameras. Build gathers the renderers,
 * runs DrawCamera for each active camera, and falls back to DrawWithoutCamera if none of them
 * reached the screen. A camera without effects draws straight to its destination; one with effects
 * draws into a buffer of its own, passes that picture through the effects and lays its panels on
 * top. The lists are scratch fields refilled for each frame or camera, so the order of the steps
 * matters and Build must not be re-entered.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// Draws the frame camera by camera (those with a target texture first, then by depth). Each camera
/// draws the renderers on its culling mask's layers in <see cref="RenderOrder"/>, into its target
/// texture or the screen, and then runs its post effects. Without any camera, screen-space
/// renderers (the UI) still draw.
/// </summary>
public sealed class CameraRenderPipeline : IRenderPipeline
{
    private readonly List<Renderer> live = new();
    private readonly List<Camera> cameras = new();
    private readonly List<RenderOrder.Entry> sorted = new();

    /// <summary>The panels of a camera with effects: drawn over the effects' picture, not through them.</summary>
    private readonly List<RenderOrder.Entry> overlay = new();
    private readonly List<PostEffect> effects = new();
    /// <summary>
    /// Two textures per camera, kept across frames; an entry goes when its camera is destroyed and
    /// is replaced when the camera's pixel size changes.
    /// </summary>
    private readonly Dictionary<Camera, RenderTexture[]> effectBuffers = new();

    public void Build(DrawList list)
    {
        CollectLive();
        bool screenCleared = false;
        Camera.GetAllCameras(cameras);

        // Indexed loops over the frame's lists here: no enumerator calls in code compiled ahead of time.
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].isActiveAndEnabled)
            {
                DrawCamera(list, cameras[i], ref screenCleared);
            }
        }

        // Still false when cameras exist but each drew only into a texture or was skipped, so the
        // UI reaches the screen then too.
        if (!screenCleared)
        {
            DrawWithoutCamera(list);
        }

        list.camera = null;
        if (effectBuffers.Count > 0)
        {
            // The keys are copied to a list first, so removal does not touch the collection being
            // enumerated.
            effectBuffers.Keys.Where(c => c.isDestroyed).ToList().ForEach(c => effectBuffers.Remove(c));
        }
    }

    private void CollectLive()
    {
        live.Clear();
        List<Renderer> all = World.Renderers;
        for (int i = 0; i < all.Count; i++)
        {
            Renderer r = all[i];
            // Reset even on inactive renderers; DrawSorted sets it again, so after Build it is
            // true only for those drawn by at least one camera or by the fallback.
            r.MarkVisible(false);
            if (r.isActiveAndEnabled)
            {
                live.Add(r);
            }
        }
    }

    private void DrawWithoutCamera(DrawList list)
    {
        sorted.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            if (live[i].isScreenSpace)
            {
                sorted.Add(RenderOrder.Of(live[i], null));
            }
        }

        DrawSorted(list);
    }

    private void DrawCamera(DrawList list, Camera camera, ref bool screenCleared)
    {
        CollectEffects(camera);
        RenderTexture? target = camera.targetTexture is { isCreated: true } t ? t : null;
        // A texture that is assigned but not created skips the camera, rather than sending its
        // picture to the screen.
        if (camera.targetTexture is not null && target is null)
        {
            return;
        }

        Color? clear = camera.clearFlags == CameraClearFlags.SolidColor ? camera.backgroundColor : null;
        if (effects.Count > 0)
        {
            // The buffer is reused, so it is always cleared: without a background colour it starts
            // transparent, not with last frame's picture.
            list.Add(Begin(Buffers(camera)[0], clear ?? Color.clear));
        }
        else if (target is not null)
        {
            list.Add(Begin(target, clear));
        }
        else
        {
            ClearScreen(list, clear, ref screenCleared);
        }

        // Set before any Draw call, because renderers read it to project themselves; a
        // ParticleSystem draws nothing without it.
        list.camera = camera;
        sorted.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            Renderer r = live[i];
            // Screen-space renderers skip the visibility test but must still be on one of the
            // camera's layers.
            if (camera.DrawsLayer(r.gameObject.layer) && (r.isScreenSpace || r.IsVisibleTo(camera)))
            {
                sorted.Add(RenderOrder.Of(r, camera));
            }
        }

        if (effects.Count > 0)
        {
            SplitOverlay();
            DrawSorted(list);
            list.Add(new DrawItem { kind = DrawKind.EndTarget });
            RunEffects(list, camera, target, ref screenCleared);
            DrawOverlay(list, target);
            return;
        }

        DrawSorted(list);
        if (target is not null)
        {
            list.Add(new DrawItem { kind = DrawKind.EndTarget });
        }
    }

    /// <summary>
    /// The first camera to reach the screen sets the list's clear colour, black if it has none.
    /// Later ones can't clear again without losing earlier pictures, so a colour becomes a
    /// full-screen fill and no colour adds nothing.
    /// </summary>
    private static void ClearScreen(DrawList list, Color? clear, ref bool screenCleared)
    {
        if (!screenCleared)
        {
            list.clearColor = clear ?? Color.black;
            screenCleared = true;
        }
        else if (clear is Color c)
        {
            list.AddFill(new Rect(0, 0, Camera.VirtualWidth, Camera.VirtualHeight), c);
        }
    }

    private void DrawSorted(DrawList list)
    {
        if (sorted.Count > 1)
        {
            // List.Sort is not stable: entries that compare equal may change places.
            sorted.Sort(RenderOrder.Compare);
        }

        for (int i = 0; i < sorted.Count; i++)
        {
            Renderer r = sorted[i].renderer;
            r.MarkVisible(true);
            r.Draw(list);
        }
    }

    /// <summary>Moves the screen-space entries out of the camera's list, keeping both in order.</summary>
    private void SplitOverlay()
    {
        overlay.Clear();
        int kept = 0;
        for (int i = 0; i < sorted.Count; i++)
        {
            if (sorted[i].screenSpace)
            {
                overlay.Add(sorted[i]);
            }
            else
            {
                // kept never passes i, so no unread entry is overwritten. With world W1, panel U1,
                // world W2, the list becomes W1, W2, W2 and the leftover last entry is cut off
                // below.
                sorted[kept++] = sorted[i];
            }
        }

        sorted.RemoveRange(kept, sorted.Count - kept);
    }

    /// <summary>The panels over the finished picture, on the camera's target or the screen.</summary>
    private void DrawOverlay(DrawList list, RenderTexture? target)
    {
        if (overlay.Count == 0)
        {
            return;
        }

        if (target is not null)
        {
            // Reopened without a clear, which would wipe the picture the effects just wrote.
            list.Add(Begin(target, null));
        }

        sorted.Clear();
        sorted.AddRange(overlay);
        DrawSorted(list);
        if (target is not null)
        {
            list.Add(new DrawItem { kind = DrawKind.EndTarget });
        }
    }

    private void CollectEffects(Camera camera)
    {
        effects.Clear();
        IReadOnlyList<Component> components = camera.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is PostEffect { isDestroyed: false } effect && effect.isActiveAndEnabled && effect.isSupported && effect.material is not null)
            {
                effects.Add(effect);
            }
        }
    }

    /// <summary>Each effect reads the previous picture and writes the next; the last one writes the camera's target.</summary>
    private void RunEffects(DrawList list, Camera camera, RenderTexture? target, ref bool screenCleared)
    {
        RenderTexture[] buffers = Buffers(camera);
        var full = new Rect(0, 0, camera.pixelWidth, camera.pixelHeight);
        for (int i = 0; i < effects.Count; i++)
        {
            bool last = i == effects.Count - 1;
            // The buffers swap roles at each step. With three effects: A to B, B to A, then A to
            // the target or screen; a single effect goes straight from A.
            RenderTexture source = buffers[i % 2];
            RenderTexture? destination = last ? target : buffers[(i + 1) % 2];
            if (destination is not null)
            {
                list.Add(Begin(destination, last ? null : Color.clear));
            }
            else
            {
                ClearScreen(list, null, ref screenCleared);
            }

            Material m = effects[i].material!;
            // Runs before the blit is added, so the effect can set its parameters; the item holds
            // the material itself, not a copy of its values.
            World.Call(effects[i], () => effects[i].OnRenderImage(m), nameof(PostEffect.OnRenderImage));
            list.Add(new DrawItem { kind = DrawKind.Blit, texture = source, rect = full, material = m });
            if (destination is not null)
            {
                list.Add(new DrawItem { kind = DrawKind.EndTarget });
            }
        }
    }

    private static DrawItem Begin(RenderTexture target, Color? clear) =>
        new() { kind = DrawKind.BeginTarget, target = target, hasClear = clear is not null, color = clear ?? default };

    private RenderTexture[] Buffers(Camera camera)
    {
        // Checking the first buffer is enough, since both are made together at one size.
        if (!effectBuffers.TryGetValue(camera, out RenderTexture[]? buffers) || buffers[0].width != camera.pixelWidth || buffers[0].height != camera.pixelHeight)
        {
            buffers = new[]
            {
                new RenderTexture(camera.pixelWidth, camera.pixelHeight, camera.name + " effect A"),
                new RenderTexture(camera.pixelWidth, camera.pixelHeight, camera.name + " effect B"),
            };
            effectBuffers[camera] = buffers;
        }

        return buffers;
    }
}
