namespace Mobbit.Shell;

/// <summary>What a post on the event bus carries: its data by position (boxed numbers, areas, texts, flags).</summary>
public sealed class InfoEventArgs : EventArgs
{
    public InfoEventArgs(object[] datas)
    {
        this.datas = datas;
    }

    public object[] datas { get; set; }
}
