/*
 * Keeps one area's darkness setting, which LightMaskCtrl loads in Show and overwrites as To
 * starts.
 */
using System.Text.Json.Serialization;

namespace Mobbit.World;

/// <summary>The darkness-mask state of one game area.</summary>
public sealed class LMaskActNode
{
    public bool isActLMask;
    /// <summary>
    /// Without this attribute, System.Text.Json throws on NaN or infinity.
    /// </summary>
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    public float lmScale;
    [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    public float lmPow;
    public int areaType;
}
