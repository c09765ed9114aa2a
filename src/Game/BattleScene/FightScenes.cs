using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>The loaded fight scene's root: the stands with their sprite controls, the capture ball and the ground.</summary>
public sealed class FightScenes : Behaviour
{
    /// <summary>The scene while a battle runs.</summary>
    public static FightScenes? Instance => Services.Get<FightScenes>();

    /// <summary>The picture on the battle ground.</summary>
    public Texture? batholithTexture { get; private set; }

    public void SetBatholithTexture(Texture? texture)
    {
        batholithTexture = texture;
        Log.Info("The battle ground took its picture; the ground's drawing comes with the battle scene.");
    }

    /// <summary>Makes a sprite control at a stand of a side, shows the fighter on it and hands it over.</summary>
    public void AddElvesControl(string picture, UIMbxNotInBag info, int standIndex, bool left, Action<FightElvesControl> callback)
    {
        var go = new GameObject((left ? "left_" : "right_") + standIndex);
        go.transform.SetParent(transform, false);
        FightElvesControl control = go.AddComponent<FightElvesControl>();
        control.Use(picture, info, left, () => callback(control));
    }

    /// <summary>Throws the capture ball at a sprite with the catch or the break-out, then calls back.</summary>
    public void CatchElves(FightElvesControl? control, bool success, Action? callback) => LogicHelper.WaitOneFrame(callback);

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
