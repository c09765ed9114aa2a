using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.BattleScene;

/// <summary>
/// Enters and leaves the battle scene. For now the scene is the fight-scene root and the battle screen
/// objects; every transition completes on the next frame.
/// </summary>
public sealed class FightManager : Behaviour
{
    /// <summary>True while the battle scene is up.</summary>
    public bool isInFighting;

    /// <summary>The scene type of the battle being shown.</summary>
    public FightSceneType sceneType;

    /// <summary>The manager of the scene, set when it wakes and cleared when it is destroyed; null outside the play scene.</summary>
    public static FightManager? Instance => Services.Get<FightManager>();

    /// <summary>Makes the scene's manager on an object of its own (the play scene, a headless battle).</summary>
    public static FightManager Create() => new GameObject(nameof(FightManager)).AddComponent<FightManager>();

    /// <summary>Opens the battle scene and the battle screen, blocks the player's input, then calls back once.</summary>
    public void EnterFighting(FightSceneType fsType, int leftSize, int rightSize, Action? callback)
    {
        if (isInFighting)
        {
            callback?.Invoke();
            return;
        }

        isInFighting = true;
        sceneType = fsType;
        GameUIControl.Instance?.NotAllowControl();
        new GameObject("Panel_Fighting").AddComponent<Panel_Fighting>();
        new GameObject("FightScenes").AddComponent<FightScenes>();
        LogicHelper.WaitOneFrame(callback);
    }

    /// <summary>Closes the battle scene and the battle screen, gives the input back, then calls back once.</summary>
    public void ExitFighting(Action? callback)
    {
        AudioManager.Instance?.BattleBGMStop();
        if (!isInFighting)
        {
            callback?.Invoke();
            return;
        }

        if (FightScenes.Instance != null)
        {
            Destroy(FightScenes.Instance.gameObject);
        }

        if (Panel_Fighting.Instance != null)
        {
            Destroy(Panel_Fighting.Instance.gameObject);
        }

        isInFighting = false;
        GameUIControl.Instance?.AllowControl();
        LogicHelper.WaitOneFrame(callback);
    }

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
