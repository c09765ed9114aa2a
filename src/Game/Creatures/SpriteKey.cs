using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>
/// The localisation of a sprite whose picture depends on the language: the sprite shows the picture
/// named by the key's text (status icons, rarity badges). An empty key hides the sprite.
/// </summary>
public sealed class SpriteKey : Behaviour
{
    public string key { get; private set; } = string.Empty;

    /// <summary>Sets the key and shows its picture; false when the key is empty and the sprite was hidden.</summary>
    public static bool Show(UISprite? sprite, string key)
    {
        if (sprite is null)
        {
            return false;
        }

        SpriteKey holder = sprite.GetComponent<SpriteKey>() ?? sprite.gameObject.AddComponent<SpriteKey>();
        holder.key = key;
        string name = key.Length == 0 ? string.Empty : Localization.Get(key);
        CareSkin.SetSprite(sprite, name);
        sprite.gameObject.SetActive(name.Length > 0);
        return name.Length > 0;
    }
}
