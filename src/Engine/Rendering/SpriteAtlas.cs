namespace Mobbit.Engine.Rendering;

/// <summary>A set of sprites by name, usually cut from one texture.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string name)
    {
        this.name = name;
    }

    public string name { get; }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public void Add(Sprite sprite) => sprites[sprite.name] = sprite;

    /// <summary>The sprite of that name; null (and one log line per name) when the atlas lacks it.</summary>
    public Sprite? GetSprite(string spriteName)
    {
        if (sprites.TryGetValue(spriteName, out Sprite? sprite))
        {
            return sprite;
        }

        Core.Log.WarningOnce($"atlas:{name}:{spriteName}", $"[Warning] atlas {name} has no sprite {spriteName}");
        return null;
    }
}
