namespace Mobbit.Shell;

/// <summary>What an order node stands for.</summary>
public enum RQCType
{
    UIPanel = 0,
    Effect = 1,
    Root = 2,
    UITexture = 3,
}
