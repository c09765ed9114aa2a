using Mobbit.Engine.Raylib;

namespace Mobbit.Desktop.Demo;

/// <summary>
/// The engine's demonstration screen ("--demo engine"): the drawing side (map, walkers, sparks,
/// battle picture, wipe) under the UI toolkit's panels, drawn together in one frame.
/// </summary>
public static class EngineDemo
{
    public const string Name = "engine";

    public static void Build(RaylibFontCache font)
    {
        RenderDemo.Build();
        UIDemoScene.Build(font);
    }
}
