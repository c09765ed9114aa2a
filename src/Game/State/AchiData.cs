namespace Mobbit.State;

/// <summary>The saved state of one achievement.</summary>
public sealed class AchiData
{
    public bool isGet;
    public bool isTip;
    public int hashID;
    public int curNum;
    public bool isShow;
}
