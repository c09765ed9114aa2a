namespace Mobbit.Engine.Rendering;

/// <summary>
/// The shaders the window backend carries, with the parameters they read. Each has a plain
/// fallback in the backend for when it cannot load.
/// </summary>
public static class BuiltinShaders
{
    /// <summary>Screen wipe: "_MainTex" is the wipe picture; pixels whose red is above "_Cutoff" stay clear, so 1 covers nothing and 0 everything.</summary>
    public const string CutoffWipe = "Mobbit/CutoffWipe";

    /// <summary>Darkness over the camera image: light falls off from the centre with "_Scale" (larger is darker) and "_Pow".</summary>
    public const string DarknessMask = "Mobbit/DarknessMask";

    /// <summary>Draws a picture in shades of grey ("_Amount" 0 to 1, 1 by default).</summary>
    public const string Grey = "Mobbit/Grey";

    /// <summary>Plain textured drawing with "_Color" as tint.</summary>
    public const string Unlit = "Mobbit/Unlit";
}
