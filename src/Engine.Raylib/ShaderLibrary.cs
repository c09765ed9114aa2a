using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineShader = Mobbit.Engine.Rendering.Shader;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Compiles the built-in shaders once and tells the engine which ones run here: a shader that does
/// not compile (or every one, when shaders are switched off) makes its effects unsupported and its
/// materials draw their plain fallback.
/// </summary>
public sealed class ShaderLibrary : IDisposable
{
    private readonly Dictionary<string, Raylib_cs.Shader> loaded = new(StringComparer.Ordinal);
    private readonly Func<string, bool> previousAvailability = EngineShader.availability;

    public ShaderLibrary(bool enabled = true)
    {
        if (enabled)
        {
            foreach ((string name, string source) in BuiltinShaderSource.All)
            {
                Load(name, source);
            }
        }

        EngineShader.availability = IsLoaded;
    }

    public bool IsLoaded(string name) => loaded.ContainsKey(name);

    /// <summary>Binds the material's shader with its parameters; false when the shader is not loaded (draw the fallback then).</summary>
    public bool Begin(Engine.Rendering.Material material, Func<Texture, Texture2D> gpu)
    {
        if (material.shader is null || !loaded.TryGetValue(material.shader.name, out Raylib_cs.Shader shader))
        {
            return false;
        }

        Rl.BeginShaderMode(shader);
        foreach ((string key, float value) in material.Floats)
        {
            SetFloat(shader, key, value);
        }

        foreach ((string key, Engine.Core.Color c) in material.Colors)
        {
            int loc = Rl.GetShaderLocation(shader, key);
            if (loc >= 0)
            {
                Rl.SetShaderValue(shader, loc, new System.Numerics.Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
            }
        }

        foreach ((string key, Texture? texture) in material.Textures)
        {
            int loc = Rl.GetShaderLocation(shader, key);
            if (loc >= 0 && texture is not null && key != Engine.Rendering.Material.MainTexture)
            {
                Rl.SetShaderValueTexture(shader, loc, gpu(texture));
            }

            // A scrolled texture reads its offset from "<name>_Offset".
            int offset = Rl.GetShaderLocation(shader, key + "_Offset");
            if (offset >= 0)
            {
                Rl.SetShaderValue(shader, offset, material.GetTextureOffset(key), ShaderUniformDataType.Vec2);
            }
        }

        if (material.shader.name == BuiltinShaders.Grey && !material.Floats.ContainsKey("_Amount"))
        {
            SetFloat(shader, "_Amount", 1f);
        }

        int aspect = Rl.GetShaderLocation(shader, "_Aspect");
        if (aspect >= 0)
        {
            Rl.SetShaderValue(shader, aspect, new System.Numerics.Vector2(16f / 9f, 1f), ShaderUniformDataType.Vec2);
        }

        return true;
    }

    public static void End() => Rl.EndShaderMode();

    public void Dispose()
    {
        foreach (Raylib_cs.Shader s in loaded.Values)
        {
            Rl.UnloadShader(s);
        }

        loaded.Clear();
        EngineShader.availability = previousAvailability;
    }

    private static void SetFloat(Raylib_cs.Shader shader, string key, float value)
    {
        int loc = Rl.GetShaderLocation(shader, key);
        if (loc >= 0)
        {
            Rl.SetShaderValue(shader, loc, value, ShaderUniformDataType.Float);
        }
    }

    private void Load(string name, string source)
    {
        Raylib_cs.Shader shader = Rl.LoadShaderFromMemory(null, source);

        // A shader that fails to compile comes back as the default one.
        if (!Rl.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Warning($"[Warning] shader {name} could not be compiled; its effects draw plainly");
            return;
        }

        loaded[name] = shader;
    }
}
