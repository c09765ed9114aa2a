using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Rendering;

/// <summary>The built-in effects in a real window; the demo screen's window test shows them drawn.</summary>
public sealed class ShaderWindowTests
{
    [SkippableFact]
    public void Every_built_in_shader_compiles_in_a_window()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        using RaylibHost? host = RaylibHost.Open("shader check");
        Skip.If(host is null, "no window can be opened");

        foreach (string shader in BuiltinShaderSource.All.Keys)
        {
            Assert.True(Shader.Find(shader)!.isSupported, shader + " did not compile");
        }
    }
}
