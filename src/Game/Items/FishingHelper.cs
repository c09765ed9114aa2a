using Mobbit.Engine.Core;

namespace Mobbit.Items;

/// <summary>The carrier of the fishing rods' timing routine: one object "FishingHelper" that survives scene loads.</summary>
public sealed class FishingHelper : Behaviour
{
    public const string ObjectName = "FishingHelper";

    /// <summary>The helper, made on first use.</summary>
    public static FishingHelper Get()
    {
        if (Services.Get<FishingHelper>() is { } helper && helper != null)
        {
            return helper;
        }

        var carrier = new GameObject(ObjectName);
        EngineObject.DontDestroyOnLoad(carrier);
        return carrier.AddComponent<FishingHelper>();
    }

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy()
    {
        if (Services.Get<FishingHelper>() == this)
        {
            Services.Remove(this);
        }
    }
}
