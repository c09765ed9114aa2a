using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>The darkness mask of dark areas.</summary>
public sealed class LightMaskCtrl
{
    /// <summary>The live mask of the play world; null outside it.</summary>
    public static LightMaskCtrl? Instance
    {
        get => Services.Get<LightMaskCtrl>();
        set => Services.Set(value);
    }

    /// <summary>Shows or hides the mask for an area; the drawing is added with the map.</summary>
    public void Show(bool bShow, GameAreaType area) => Log.Info($"[Info] darkness {(bShow ? "falls over" : "lifts from")} area {area}");

    /// <summary>Lifts the darkness one step; the steps come with the darkness mask.</summary>
    public void Add() => Log.Info("[Info] the darkness lifts a step");
}
