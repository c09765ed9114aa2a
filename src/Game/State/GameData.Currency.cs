using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>Currencies: each change adds a signed amount and bounds the result silently.</summary>
public sealed partial class GameData
{
    /// <summary>The gift id whose holders are paid the one-off compensation.</summary>
    public const int CompensationGift = 1001;

    public const int CompensationGold = 50000;

    public const int CompensationExp = 100000;
    public int GetGold() => gold;

    public void ChangeGold(int amount) => gold = Bounded(gold, amount, MAXNUMBER);

    public int GetDiamond() => diamond;

    public void ChangeDiamond(int amount) => diamond = Bounded(diamond, amount, MAXNUMBER);

    public int GetGameCenterTicket() => gamecenterTicket;

    public void ChangeGCTicket(int amount) => gamecenterTicket = Bounded(gamecenterTicket, amount, MAXNUMBER);

    public int GetRewardVideoProgress() => reward_video_progress;

    public void ChangeRewardProgress(int amount) => reward_video_progress = Bounded(reward_video_progress, amount, PROGRESSMAXNUMBER);

    /// <summary>
    /// The one-off compensation of saves that received gift 1001: gold and experience for each such gift,
    /// unless it was paid before; the number of gifts paid for. Nothing is saved here.
    /// </summary>
    public int PayCompensation()
    {
        if (Compensation)
        {
            return 0;
        }

        int gifts = GiftID.Count(id => id == CompensationGift);
        for (int i = 0; i < gifts; i++)
        {
            ChangeGold(CompensationGold);
            exp += CompensationExp;
            Compensation = true;
            Log.Info("补偿");
        }

        return gifts;
    }

    // Added in 64 bits, so a large change cannot wrap around.
    private static int Bounded(int value, int amount, int max) => (int)Math.Clamp((long)value + amount, 0, max);
}
