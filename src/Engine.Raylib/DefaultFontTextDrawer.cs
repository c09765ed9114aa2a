using Mobbit.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>Text in Raylib's built-in font (ASCII only), used until a full font is loaded.</summary>
public sealed class DefaultFontTextDrawer : ITextDrawer
{
    public int version => 0;

    public void Prepare()
    {
    }

    public void Draw(DrawText command)
    {
        float size = MathF.Max(1f, command.fontSize);
        Rl.DrawTextEx(Rl.GetFontDefault(), command.text, command.position, size, size / 10f, RaylibConvert.ToRaylib(command.color));
    }

    public void Dispose()
    {
    }
}
