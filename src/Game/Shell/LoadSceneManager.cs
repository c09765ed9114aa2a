using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// Carries the game from scene to scene. In the first scene it waits, checking once per frame, for the
/// start-up chain to finish and then, on the frame it sees it done, asks for the title scene "Start".
/// </summary>
public sealed class LoadSceneManager : Behaviour
{
    /// <summary>The scene asked for last.</summary>
    public string toScene = string.Empty;

    /// <summary>The code of the change asked for last (<see cref="SceneChange"/>); -1 before the first and after a refused one.</summary>
    public int currSChange = -1;


    /// <summary>The live instance; null once it is destroyed.</summary>
    public static LoadSceneManager? Instance => Services.Get<LoadSceneManager>();

    /// <summary>
    /// The one way to change scene: an accepted pair (active scene, <paramref name="tName"/>) records its
    /// change code, puts up the loading screen and switches to "Loading"; any other pair only sets the code to -1.
    /// </summary>
    public void LoadSceneByName(string tName)
    {
        int code = ChangeCode(SceneManager.GetActiveScene().name, tName);
        currSChange = code;
        if (code < 0)
        {
            return;
        }

        toScene = tName;
        GameUIControl.Instance?.ShowLoading(true);
        Log.Info($"[Info] the loading screen is up: {tName} is being loaded");
        SceneManager.LoadScene(SceneName.Loading);
    }

    /// <summary>The code of a change between two scenes, or -1 for a pair the game does not go through.</summary>
    public static int ChangeCode(string from, string to) => (from, to) switch
    {
        (SceneName.Play, SceneName.Play) => SceneChange.PlayToPlay,
        (SceneName.CreRole, SceneName.Play) => SceneChange.CRoleToPlay,
        (SceneName.Logo, SceneName.Start) => SceneChange.LogoToStart,
        (SceneName.Start, SceneName.CreRole) => SceneChange.StartToCRole,
        (SceneName.Start, SceneName.Play) => SceneChange.StartToPlay,
        _ => -1,
    };

    protected override void Awake()
    {
        Services.Set(this);
    }

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        StartRoutine(WaitForStartUp());
    }

    protected override void OnDestroy() => Services.Remove(this);

    /// <summary>Waits for the start-up chain; the start screen stays drawn until the loading screen covers it.</summary>
    private IEnumerator WaitForStartUp()
    {
        while (ProjFileManager.Instance == null || !ProjFileManager.Instance.InitFinished)
        {
            yield return null;
        }

        LoadSceneByName(SceneName.Start);
    }
}
