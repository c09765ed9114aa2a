namespace Mobbit.BattleScene;

/// <summary>
/// Where the creatures of one side stand when it shows a given number of them: the first at a fraction of
/// the way along the side's line, each further one a step further (towards the right end on the player's
/// side, towards the left end on the opponent's).
/// </summary>
public sealed class PositioningNode
{
    public float startPos;
    public float offest;
}
