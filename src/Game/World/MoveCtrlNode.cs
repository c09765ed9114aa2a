using System.Text.Json.Serialization;

namespace Mobbit.World;

/// <summary>
/// A scripted path: its entries, how they repeat, and where the walk stands (the entry last handed
/// out and whether the entries are walked backwards). An NPC's path is saved with the game.
/// </summary>
public sealed class MoveCtrlNode
{
    public PlayStyle playStyle;
    public List<MoveCtrlData> moveDatas = new();

    // The file lists the two properties after the fields.
    [JsonPropertyOrder(1)]
    public int index { get; set; }

    [JsonPropertyOrder(1)]
    public bool bReverse { get; set; }

    /// <summary>Back to before the first entry (before the last when walked backwards).</summary>
    public void Reset() => index = bReverse ? moveDatas.Count : -1;

    /// <summary>
    /// The next entry by the style, or null when a path walked once is done. A back-and-forth path hands
    /// out its end entry again, flipped, at each turnaround: A, B, C, C′, B′, A′, A, B …
    /// </summary>
    public MoveCtrlData? Next()
    {
        int n = moveDatas.Count;
        if (n == 0)
        {
            return null;
        }

        switch (playStyle)
        {
            case PlayStyle.Once:
                index += bReverse ? -1 : 1;
                if (index < 0 || index >= n)
                {
                    return null;
                }

                break;
            case PlayStyle.Loop:
                index = bReverse ? (index - 1 < 0 ? n - 1 : index - 1) : (index + 1 >= n ? 0 : index + 1);
                break;
            case PlayStyle.PingPong:
                if (!bReverse)
                {
                    index++;
                    if (index >= n)
                    {
                        index = n - 1;
                        Reverse();
                    }
                }
                else
                {
                    index--;
                    if (index < 0)
                    {
                        index = 0;
                        Reverse();
                    }
                }

                break;
        }

        return index >= 0 && index < n ? moveDatas[index] : null;
    }

    /// <summary>Walks the path the other way: toggles <see cref="bReverse"/> and turns every entry's direction round.</summary>
    public void Reverse()
    {
        bReverse = !bReverse;
        foreach (MoveCtrlData d in moveDatas)
        {
            d.roleDir = RoleBase.DirectionReverse(d.roleDir);
        }
    }

    public MoveCtrlNode Clone() => new()
    {
        playStyle = playStyle,
        moveDatas = moveDatas.ConvertAll(d => d.Clone()),
        index = index,
        bReverse = bReverse,
    };
}
