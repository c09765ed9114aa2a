using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// Carries the game from scene to scene. In the first scene it waits, checking once per frame, for the
/// start-up chain to finish and then asks for the title scene "Start".
/// </summary>
public sealed class LoadSceneManager : Behaviour
{
    /// <summary>The scene asked for last.</summary>
    public string toScene = string.Empty;

    /// <summary>The code of the change asked for last (<see cref="SceneChange"/>), -1 before the first.</summary>
    public int currSChange = -1;

    private static LoadSceneManager? instance;

    /// <summary>The live instance; null once it is destroyed.</summary>
    public static LoadSceneManager? Instance => instance != null ? instance : null;

    /// <summary>Asks for a change to that scene from the active one.</summary>
    public void LoadSceneByName(string name)
    {
        toScene = name;
        Log.Info($"The game goes on to \"{name}\" once the scene flow is in place.");
    }

    protected override void Awake()
    {
        instance = this;
    }

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        StartRoutine(WaitForStartUp());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    private IEnumerator WaitForStartUp()
    {
        while (ProjFileManager.Instance == null || !ProjFileManager.Instance.InitFinished)
        {
            yield return null;
        }

        LoadSceneByName(SceneName.Start);
    }
}
