namespace Mobbit.BattleScene;

/// <summary>Whom an effect's hit part is authored to land on: its user or its target.</summary>
public enum TargetEnum
{
    self = 0,
    him = 1,
}
