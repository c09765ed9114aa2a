/*
 * Keeps the follower's key, place and facing for GameData.henchmanData, which starts out null.
 */
using Mobbit.World;

namespace Mobbit.State;

/// <summary>The follower NPC.</summary>
public sealed class HenchmanLoadData
{
    public string key = string.Empty;
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public int x;
    public int y;
    public RoleDir dir;
}
