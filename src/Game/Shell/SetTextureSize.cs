using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>Sizes the icons of a grid: every picture below <see cref="item"/> to one size, every sprite to another.</summary>
public sealed class SetTextureSize : Behaviour
{
    public GameObject? item;

    public int sp_W_H = 90;

    public int tex_W_H = 82;

    /// <summary>Gives picture i and sprite i their sizes, for each position of the pictures (one sprite per picture).</summary>
    public void SetSize()
    {
        if (item is null)
        {
            return;
        }

        UITexture[] textures = item.GetComponentsInChildren<UITexture>(includeInactive: true);
        UISprite[] sprites = item.GetComponentsInChildren<UISprite>(includeInactive: true);
        for (int i = 0; i < textures.Length; i++)
        {
            textures[i].SetDimensions(tex_W_H, tex_W_H);
            if (i < sprites.Length)
            {
                sprites[i].SetDimensions(sp_W_H, sp_W_H);
            }
        }
    }
}
