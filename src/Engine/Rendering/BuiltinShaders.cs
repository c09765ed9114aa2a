namespace Mobbit.Engine.Rendering;

/// <summary>
/// The shaders the window backend carries, with the parameters they read. Each has a plain
/// fallback in the backend for when it cannot load.
/// </summary>
public static class BuiltinShaders
{
    /// <summary>Screen wipe: "_MainTex" is the wipe picture; where its alpha is at least "_Cutoff" the screen is covered in the tint, so 1 covers nothing and 0 everything.</summary>
    public const string CutoffWipe = "Mobbit/CutoffWipe";

    /// <summary>Darkness over the camera image: light falls off from the centre with "_Scale" (larger is darker) and "_Pow".</summary>
    public const string DarknessMask = "Mobbit/DarknessMask";

    /// <summary>Draws a picture in shades of grey ("_Amount" 0 to 1, 1 by default).</summary>
    public const string Grey = "Mobbit/Grey";

    /// <summary>
    /// Skill background over a camera image: the picture fades to the colour "_Replace" as "_BGAlpha"
    /// falls from 1 to 0, and the picture "_CoverTex" (the skill layer) is laid over it by its alpha.
    /// </summary>
    public const string SkillBackground = "Mobbit/SkillBackground";

    /// <summary>
    /// A sweep over a picture: the picture "_MaskTex" (repeated, scrolled by its offset, "_ScaleVal" copies
    /// across the picture) glows over the picture's opaque pixels with strength "_TransVal" (0 shows none).
    /// </summary>
    public const string MaskSweep = "Mobbit/MaskSweep";
}
