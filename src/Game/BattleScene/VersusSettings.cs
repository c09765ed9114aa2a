namespace Mobbit.BattleScene;

/// <summary>The versus intro's editor values: how long it lasts.</summary>
public sealed class VersusSettings
{
    public float duration = 2f;
}
