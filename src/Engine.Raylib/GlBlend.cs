namespace Mobbit.Engine.Raylib;

/// <summary>The OpenGL blend factors and equation the renderer sets (values from the OpenGL headers).</summary>
internal static class GlBlend
{
    public const int One = 1;
    public const int SrcAlpha = 0x0302;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int Add = 0x8006;
}
