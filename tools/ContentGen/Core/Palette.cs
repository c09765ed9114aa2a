namespace Mobbit.ContentGen.Core;

/// <summary>The game's colours: one hue per element (indexed by the element value) and the interface tones.</summary>
public static class Palette
{
    /// <summary>All, Wood, Water, Wind, Fire, Soil, Thunder, Machinery, Wrestle, Light, Dark, None.</summary>
    public static readonly Rgba[] Element =
    [
        Rgba.Hex(0xd8dce6), Rgba.Hex(0x5cb84a), Rgba.Hex(0x3d8fe0), Rgba.Hex(0x6fd3c0),
        Rgba.Hex(0xe8552e), Rgba.Hex(0xb4823f), Rgba.Hex(0xf2c52a), Rgba.Hex(0x8d9db3),
        Rgba.Hex(0xc2444f), Rgba.Hex(0xf4e6a6), Rgba.Hex(0x6a45a0), Rgba.Hex(0xcbb99c),
    ];

    public static readonly string[] ElementNames =
        ["All", "Wood", "Water", "Wind", "Fire", "Soil", "Thunder", "Machinery", "Wrestle", "Light", "Dark", "None"];

    public static readonly Rgba Ink = Rgba.Hex(0x221a2c);
    public static readonly Rgba PanelFill = Rgba.Hex(0xf3ead2);
    public static readonly Rgba PanelEdge = Rgba.Hex(0x6b4a2f);
    public static readonly Rgba PanelTrim = Rgba.Hex(0xd9a441);
    public static readonly Rgba Accent = Rgba.Hex(0x3f7fd0);
    public static readonly Rgba Good = Rgba.Hex(0x55b04a);
    public static readonly Rgba Bad = Rgba.Hex(0xd0453a);
    public static readonly Rgba Gold = Rgba.Hex(0xf0c030);
    public static readonly Rgba White = Rgba.Hex(0xffffff);
    public static readonly Rgba Skin = Rgba.Hex(0xf5cfa8);

    public static Rgba Of(int element) => Element[element is >= 0 and < 12 ? element : 11];
}
