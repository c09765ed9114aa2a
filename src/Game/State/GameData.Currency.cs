namespace Mobbit.State;

/// <summary>Currencies: each change adds a signed amount and bounds the result silently.</summary>
public sealed partial class GameData
{
    public int GetGold() => gold;

    public void ChangeGold(int amount) => gold = Bounded(gold, amount, MAXNUMBER);

    public int GetDiamond() => diamond;

    public void ChangeDiamond(int amount) => diamond = Bounded(diamond, amount, MAXNUMBER);

    public int GetGameCenterTicket() => gamecenterTicket;

    public void ChangeGCTicket(int amount) => gamecenterTicket = Bounded(gamecenterTicket, amount, MAXNUMBER);

    public int GetRewardVideoProgress() => reward_video_progress;

    public void ChangeRewardProgress(int amount) => reward_video_progress = Bounded(reward_video_progress, amount, PROGRESSMAXNUMBER);

    // Added in 64 bits, so a large change cannot wrap around.
    private static int Bounded(int value, int amount, int max) => (int)Math.Clamp((long)value + amount, 0, max);
}
