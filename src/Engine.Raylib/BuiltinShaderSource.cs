using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Raylib;

/// <summary>The fragment shaders behind <see cref="BuiltinShaders"/>, in GLSL 330 with Raylib's default inputs.</summary>
public static class BuiltinShaderSource
{
    private const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;

        """;

    /// <summary>Covers the pixels whose picture alpha is at least the cut-off, in the tint's colour.</summary>
    public const string CutoffWipe = Header + """
        uniform float _Cutoff;
        void main()
        {
            float order = texture(texture0, fragTexCoord).a;
            float covered = (_Cutoff < 1.0 && order >= _Cutoff) ? 1.0 : 0.0;
            vec4 tint = fragColor * colDiffuse;
            finalColor = vec4(tint.rgb, tint.a * covered);
        }
        """;

    /// <summary>Light falls off from a point of the picture (_LightX, _LightY, fractions of it): a larger scale lights a smaller circle, a larger pow brightens it.</summary>
    public const string DarknessMask = Header + """
        uniform float _Scale;
        uniform float _Pow;
        uniform float _LightX;
        uniform float _LightY;
        uniform vec2 _Aspect;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            float dist = length((fragTexCoord - vec2(_LightX, _LightY)) * _Aspect);
            float light = clamp(1.0 - dist * _Scale * 0.5, 0.0, 1.0);
            light = pow(light, 1.0 / max(_Pow, 0.01));
            finalColor = vec4(c.rgb * light, c.a) * fragColor * colDiffuse;
        }
        """;

    /// <summary>Shades of grey, mixed with the colours by the amount.</summary>
    public const string Grey = Header + """
        uniform float _Amount;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(g), _Amount), c.a);
        }
        """;

    /// <summary>The camera image faded towards a colour, with the skill layer's picture laid over it.</summary>
    public const string SkillBackground = Header + """
        uniform sampler2D _CoverTex;
        uniform vec4 _Replace;
        uniform float _BGAlpha;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            vec4 cover = texture(_CoverTex, fragTexCoord);
            vec3 background = mix(_Replace.rgb, c.rgb, clamp(_BGAlpha, 0.0, 1.0));
            finalColor = vec4(mix(background, cover.rgb, cover.a), 1.0);
        }
        """;

    /// <summary>The scrolled mask picture laid over the picture's opaque pixels, by the sweep's strength.</summary>
    public const string MaskSweep = Header + """
        uniform sampler2D _MaskTex;
        uniform vec2 _MaskTex_Offset;
        uniform float _TransVal;
        uniform float _ScaleVal;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            vec2 uv = fract(fragTexCoord * max(_ScaleVal, 0.05) + _MaskTex_Offset);
            vec4 m = texture(_MaskTex, uv);
            float glow = clamp(_TransVal, 0.0, 1.0) * m.a;
            finalColor = vec4(mix(c.rgb, m.rgb, glow), c.a);
        }
        """;

    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        [BuiltinShaders.CutoffWipe] = CutoffWipe,
        [BuiltinShaders.DarknessMask] = DarknessMask,
        [BuiltinShaders.Grey] = Grey,
        [BuiltinShaders.SkillBackground] = SkillBackground,
        [BuiltinShaders.MaskSweep] = MaskSweep,
    };
}
