namespace Mobbit.BattleScene;

/// <summary>The editor values of the fight manager's template: the stand layouts and the mask pictures by name.</summary>
public sealed class FightManagerSettings
{
    public List<PositioningNode> ourPosCtrlNodes = new();
    public List<PositioningNode> enemyPosCtrlNodes = new();

    /// <summary>The mask picture for Default, AbilityUp and AbilityDown, in that order.</summary>
    public List<string> maskTexNames = new();
}
