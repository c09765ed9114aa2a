using Mobbit.Screens;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Items;

/// <summary>A battle booster: raises a stat pair, or the experience gained, for the next five battles.</summary>
public sealed class ItemUpRanks : FieldItem
{
    /// <summary>Battles one booster lasts.</summary>
    public const int Battles = 5;

    public RankType Type;

    /// <summary>The stage of the stat boost (30 or 50), or the experience factor (1 for ×1.5, else the factor).</summary>
    public int number;

    /// <summary>The running boost's mark, which names the effect shown around the player.</summary>
    public RankTypeCount Countname;

    /// <summary>Sets the three settings at once.</summary>
    public void InitRanks(RankType type, int number, RankTypeCount countname)
    {
        Type = type;
        this.number = number;
        Countname = countname;
    }

    protected override void Use(GameData data, int n)
    {
        data.ItemModifyRanksFunction(Type, Battles, number);
        MapManager.Instance?.GetComponent<RoleBfx>()?.RoleFX(Countname);
        Panel_Main.Instance?.TryFolding(true);
        Panel_Backpack.Instance?.Refresh(n);
        Panel_Backpack.Instance?.Close();
    }
}
