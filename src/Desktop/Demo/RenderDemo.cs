/*
 * Sets up the picture half of the engine demo by creating game objects once and leaving the engine
 * to draw them. Build makes the main camera, then calls one builder each for the map, walkers,
 * sparks, battle scene and wipe, which share no variables. Layers keep the two cameras apart: the
 * main one draws layer 0, the battle one draws FightLayer into a texture that a ScreenPicture then
 * shows. WorldSprite returns a renderer without a sprite, so its callers must supply one.
 */
using System.Numerics;
using Mobbit.Engine.Animation;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Desktop.Demo;

/// <summary>
/// The drawing side of the demo: a three-layer tile map with a pond of animated water and a roof
/// over the walker, an animated walker and a grey one, a looping spark burst over the pond, a battle
/// camera drawing a perspective scene through a darkness effect into a texture shown top right, and
/// a half-run screen wipe bottom right. The bottom of the screen is left for these; the UI covers the rest.
/// </summary>
public static class RenderDemo
{
    /// <summary>
    /// Used both as an object's layer number and as a mask bit: 1 &lt;&lt; 8 is 256, which the main
    /// camera's mask of 1 leaves out, so battle objects stay off the map.
    /// </summary>
    public const int FightLayer = 8;

    /// <summary>Where the wipe is drawn on the screen; its left half is covered at the demo's cut-off.</summary>
    public static readonly Rect WipeRect = new(1000, 600, 256, 96);

    public static void Build()
    {
        Camera main = new GameObject("main camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // Half the view's height in tiles: 2 × 7.5 = 15, the map's row count, and 15 × 48 pixels =
        // 720.
        main.orthographicSize = 7.5f;
        main.cullingMask = 1;
        main.backgroundColor = new Color(0.1f, 0.1f, 0.12f);
        // 48 pixels a tile: the map's left edge is the screen's.
        main.transform.position = new Vector3(640f / 48f, 7.5f, -200f);

        TileMapView.Create(Map(), "TM_Demo");
        Walkers();
        Sparks();
        Battle();
        Wipe();
    }

    private static TileMap Map()
    {
        const int w = 28, h = 15;
        var ground = new uint[w * h];
        var decor = new uint[w * h];
        var roof = new uint[w * h];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = (y * w) + x;
                // A disc around cell (12, 1): (15, 1) gives 9 and is water, (15, 2) gives 10 and
                // is not.
                bool pond = ((x - 12) * (x - 12)) + ((y - 1) * (y - 1)) < 10;
                // Water is tested first, so cell (14, 1) becomes 3 even though the rest of column
                // 14 is 2.
                ground[i] = pond ? 3u : y == 5 || x == 14 ? 2u : 1u;
                // Scatters two decorations by remainders, so the layout is the same on each run:
                // (0, 0) gives 5, (19, 0) gives 6, and 0 leaves a cell empty.
                decor[i] = !pond && (x * 31 + y * 17) % 13 == 0 ? 5u : !pond && (x * 7 + y * 11) % 19 == 0 ? 6u : 0u;
                roof[i] = x >= 19 && x <= 24 && y >= 3 && y <= 6 ? (y == 3 ? 8u : 7u) : 0u;
            }
        }

        // Tiles inside the tileset count from 0 while map cells count from its first id, 1, so the
        // pond's cell value 3 is tile 2, which alternates between tiles 2 and 3.
        var water = new TileInfo(2, TileProperties.Empty, new[] { new TileFrame(2, 400), new TileFrame(3, 400) }, "water");
        var tileset = new Tileset("demo", 1, 16, 16, 8, 8, 0, 0, PixelArt.Tiles(), new Dictionary<int, TileInfo> { [2] = water });
        var roofProps = new TileProperties();
        roofProps.Set("layer", "int", "12");
        var layers = new List<TileLayer>
        {
            new("ground", 0, w, h, ground, TileProperties.Empty, true, 1f),
            new("decor", 1, w, h, decor, TileProperties.Empty, true, 1f),
            new("roof", 2, w, h, roof, roofProps, true, 1f),
        };
        return new TileMap("demo", w, h, 1f, 1f, 0f, layers, new List<ObjectLayer>(), new List<Tileset> { tileset }, TileProperties.Empty);
    }

    private static void Walkers()
    {
        Texture sheet = PixelArt.Walker();
        // Cuts four 16 × 24 frames side by side; at 16 pixels a unit each is 1 × 1.5 units, with
        // the pivot at the feet so that a position is where the figure stands.
        Sprite[] frames = Enumerable.Range(0, 4).Select(i => new Sprite("walk" + i, sheet, new Rect(i * 16, 0, 16, 24), new Vector2(0.5f, 0f), 16f)).ToArray();

        var walker = new GameObject("walker");
        walker.transform.position = new Vector3(20f, 2.8f, -90f);
        walker.AddComponent<SpriteRenderer>();
        SpriteAnimator animator = walker.AddComponent<SpriteAnimator>();
        animator.AddClip(new SpriteAnimationClip("walk_right", frames, 6f));
        animator.defaultClip = "walk_right";

        SpriteRenderer statue = WorldSprite("grey walker", new Vector3(17f, 1.5f, -90f), 0);
        statue.sprite = frames[1];
        statue.flipX = true;
        statue.sharedMaterial = new Material(Shader.Find(BuiltinShaders.Grey));
    }

    private static void Sparks()
    {
        var go = new GameObject("sparks");
        go.transform.position = new Vector3(13.5f, 1.2f, -95f);
        ParticleSystem sparks = go.AddComponent<ParticleSystem>();
        sparks.loop = true;
        // A spark lives 1.2 seconds but the burst repeats each second, so for 0.2 seconds two
        // bursts overlap and up to 80 sparks are alive.
        sparks.duration = 1f;
        sparks.AddBurst(new ParticleBurst(0f, 40));
        sparks.coneAngle = 60f;
        sparks.startSpeedMin = 3f;
        sparks.startSpeedMax = 7f;
        sparks.startLifetime = 1.2f;
        sparks.gravity = new Vector3(0, -8f, 0);
        sparks.startSizeMin = 0.4f;
        sparks.startSizeMax = 0.7f;
        sparks.startColor = new Color(1f, 0.85f, 0.3f);
        sparks.endColor = new Color(1f, 0.3f, 0.1f, 0.4f);
        sparks.trailLength = 4;
        sparks.texture = PixelArt.Dot();
        sparks.SetSeed(3);
    }

    /// <summary>The battle camera: perspective, on its own layer, into a 1280 × 768 texture shown top right.</summary>
    private static void Battle()
    {
        var picture = new RenderTexture(1280, 768, "battle picture");
        var cameraObject = new GameObject("battle camera");
        Camera fight = cameraObject.AddComponent<Camera>();
        fight.orthographic = false;
        fight.fieldOfView = 40f;
        fight.cullingMask = 1 << FightLayer;
        fight.targetTexture = picture;
        fight.backgroundColor = new Color(0.35f, 0.25f, 0.5f);
        cameraObject.transform.position = new Vector3(0f, 2.5f, -8f);
        cameraObject.transform.LookAt(new Vector3(0f, 0.5f, 0f));
        DemoDarkness darkness = cameraObject.AddComponent<DemoDarkness>();
        darkness.shader = Shader.Find(BuiltinShaders.DarknessMask);

        Texture floorTexture = PixelArt.Tiles();
        SpriteRenderer floor = WorldSprite("platform", Vector3.Zero, FightLayer);
        // At 2 pixels a unit the 16-pixel tile becomes an 8 × 8 platform, which the turn by 90
        // degrees lays flat under the creatures.
        floor.sprite = new Sprite("grass", floorTexture, new Rect(0, 0, 16, 16), new Vector2(0.5f, 0.5f), 2f);
        floor.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        floor.renderQueue = 2000;

        Texture creature = PixelArt.Creature();
        SpriteRenderer left = WorldSprite("creature left", new Vector3(-2f, 0f, 1f), FightLayer);
        left.sprite = new Sprite("creature", creature, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0f), 12f);
        left.transform.eulerAngles = new Vector3(0f, 30f, 0f);
        SpriteRenderer right = WorldSprite("creature right", new Vector3(2f, 0f, -1f), FightLayer);
        right.sprite = left.sprite;
        right.flipX = true;

        var shown = new GameObject("battle view");
        ScreenPicture view = shown.AddComponent<ScreenPicture>();
        view.texture = picture;
        // 376 / 225 is about 1.67, the shape of 1280 × 768, so the picture shrinks without visible
        // distortion; its right edge, 1256, lines up with the wipe's.
        view.rect = new Rect(880, 24, 376, 225);
        view.frame = Color.white;
    }

    private static void Wipe()
    {
        var go = new GameObject("wipe");
        ScreenPicture wipe = go.AddComponent<ScreenPicture>();
        wipe.texture = PixelArt.WipeRamp();
        wipe.rect = WipeRect;
        wipe.tint = new Color(0.05f, 0.05f, 0.1f);
        wipe.frame = new Color(0.9f, 0.9f, 0.9f);
        wipe.sharedMaterial = new Material(Shader.Find(BuiltinShaders.CutoffWipe));
        wipe.sharedMaterial.SetFloat("_Cutoff", 0.5f);
        wipe.renderQueue = 4000;
    }

    private static SpriteRenderer WorldSprite(string name, Vector3 position, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        return go.AddComponent<SpriteRenderer>();
    }

    private sealed class DemoDarkness : PostEffect
    {
        protected override void OnRenderImage(Material effectMaterial)
        {
            // Feeds the shader's two inputs each time the effect runs; Battle has to give the
            // component its shader.
            effectMaterial.SetFloat("_Scale", 2.4f);
            effectMaterial.SetFloat("_Pow", 1.2f);
        }
    }
}
