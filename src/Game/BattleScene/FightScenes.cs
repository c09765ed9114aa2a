using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.BattleScene;

/// <summary>The root of the loaded battle scene; the background is placed under it.</summary>
public sealed class FightScenes : Behaviour
{
    public static FightScenes? Instance { get; private set; }

    /// <summary>The picture on the battle ground.</summary>
    public Texture? batholithTexture { get; private set; }

    public void SetBatholithTexture(Texture? texture)
    {
        batholithTexture = texture;
        Log.Info("The battle ground took its picture; the ground's drawing comes with the battle scene.");
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
