using Mobbit.Engine.Core;

namespace Mobbit.Net;

/// <summary>The pauses between account and cloud requests; the table itself comes with the server link.</summary>
public sealed class OpLimit : Behaviour
{
    /// <summary>The one limit table; null until the UI manager has started it.</summary>
    public static OpLimit? GetInstance() => Services.Get<OpLimit>();

    /// <summary>Makes the limit table on a hidden object kept through scene changes (the UI manager's start).</summary>
    public static OpLimit Create()
    {
        var go = new GameObject("OpLimit");
        DontDestroyOnLoad(go);
        OpLimit limit = go.AddComponent<OpLimit>();
        go.SetActive(false);
        Services.Set(limit);
        return limit;
    }

    public void init() => Log.Info("The waits between account requests are set up with the server link.");
}
