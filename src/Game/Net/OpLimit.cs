using Mobbit.Engine.Core;

namespace Mobbit.Net;

/// <summary>The pauses between account and cloud requests; the table itself comes with the server link.</summary>
public sealed class OpLimit : Behaviour
{
    private static OpLimit? instance;

    /// <summary>The one limit table, on a hidden object made on first use.</summary>
    public static OpLimit GetInstance()
    {
        if (instance == null)
        {
            var go = new GameObject("OpLimit");
            DontDestroyOnLoad(go);
            instance = go.AddComponent<OpLimit>();
            go.SetActive(false);
        }

        return instance!;
    }

    public void init() => Log.Info("The waits between account requests are set up with the server link.");
}
