namespace Mobbit.Battle;

/// <summary>What the versus intro shows: both players' icons, ball states and names.</summary>
public sealed class VSAnimInfo
{
    public string leftPlayer = string.Empty;
    public string rightPlayer = string.Empty;
    public int[] leftMobbitBall = Array.Empty<int>();
    public int[] rightMobbitBall = Array.Empty<int>();
    public string leftName = string.Empty;
    public string rightName = string.Empty;

    /// <summary>The pictures the intro needs: the right player's icon, then the left player's.</summary>
    public List<string> GetTextureAssetNames() => new() { rightPlayer, leftPlayer };
}
