namespace Mobbit.World;

/// <summary>The darkness-mask state of one game area.</summary>
public sealed class LMaskActNode
{
    public bool isActLMask;
    public float lmScale;
    public float lmPow;
    public int areaType;
}
