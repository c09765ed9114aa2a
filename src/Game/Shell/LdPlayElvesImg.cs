/*
 * Runs a slideshow for the loading screen: a coroutine polls the clock and, when a change is due,
 * loads the next picture, whose callback sets both the image and a hint line. Picture names and
 * hint keys are filled on waking and starting, or by the coroutine itself if either list is still
 * empty, and are partly shuffled in place at each start. Play begins a run and Stop ends it; bUse
 * tells a picture that arrives late whether it may still be shown.
 */
using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>The loading screen's creature picture and hint line, changed every 2.5 s while it runs.</summary>
public sealed class LdPlayElvesImg : Behaviour
{
    private const float ChangeEvery = 2.5f;

    private static readonly string[] Pictures =
    {
        "moster_head295", "moster_head106", "moster_head109", "moster_head170", "moster_head171", "moster_head124", "moster_head173",
    };

    public UILabel? showText;

    public UITexture? showImage;

    public List<string> showImgNameArr = new();

    public List<string> loadingTexKey = new();

    public float timeRecord;

    public int playCount;

    /// <summary>True while the loop runs.</summary>
    public bool bUse { get; set; }

    /// <summary>Moves n/2 (rounded down) randomly chosen elements to the end, in place.</summary>
    public static void Derangement(List<string>? list)
    {
        if (list is null)
        {
            Log.Warning("arr null");
            return;
        }

        // The count stays at n because each removed element is added back. With 7 names, 3 moves
        // are made; a later move can pick an element already moved.
        int n = list.Count;
        for (int i = 0; i < n / 2; i++)
        {
            int index = GameRandom.Default.Range(0, n);
            string moved = list[index];
            list.RemoveAt(index);
            list.Add(moved);
        }
    }

    public void Play()
    {
        // Ending the earlier run first keeps two loops from advancing playCount together.
        Stop();
        bUse = true;
        playCount = 0;
        // On an inactive object bUse is set but no loop starts, and enabling it later does not
        // start one; Play has to be called again.
        if (isActiveAndEnabled)
        {
            StartRoutine(PlayElvesImage());
        }
    }

    public void Stop()
    {
        bUse = false;
        StopAllRoutines();
        Clear();
    }

    public void Clear()
    {
        if (showImage is not null)
        {
            showImage.mainTexture = null;
        }
    }

    /// <summary>The pictures of the loading template ("templates/Panel_Loading.json"), else the seven built-in names.</summary>
    public void initImgNameData() => showImgNameArr = TemplatePictures() ?? new List<string>(Pictures);

    public void initloadingTexData() => loadingTexKey = ProjFileManager.Instance?.fixedDataMar?.GetLoadingTextData() ?? new List<string>();

    public IEnumerator PlayElvesImage()
    {
        if (showImgNameArr.Count == 0 || loadingTexKey.Count == 0)
        {
            initImgNameData();
            initloadingTexData();
        }

        Derangement(showImgNameArr);
        Derangement(loadingTexKey);
        // Both counts are taken once and serve as index bounds for the whole run, so the lists
        // must not shrink meanwhile.
        int pictures = showImgNameArr.Count;
        int keys = loadingTexKey.Count;
        // Makes the first picture due at once: at time 0 the difference is 10, above 2.5.
        timeRecord = -10f;
        while (true)
        {
            if (Time.time - timeRecord > ChangeEvery)
            {
                timeRecord = Time.time;
                // Hints change only in the load callback, so with no pictures the hint stays as it
                // is too.
                if (pictures > 0)
                {
                    LoadResourceManager.Instance?.LoadTexture(showImgNameArr[playCount % pictures], picture => Show(picture, keys));
                }

                playCount++;
            }

            yield return new WaitForSeconds(0.1f);
        }
    }

    protected override void Awake() => initImgNameData();

    protected override void Start() => initloadingTexData();

    private static List<string>? TemplatePictures()
    {
        string path = Path.Combine(Application.contentPath, "templates", nameof(GameUIType.Panel_Loading) + ".json");
        try
        {
            // Null for a missing file or key sends the caller to the built-in names; an empty list
            // in the file is kept.
            return File.Exists(path)
                ? System.Text.Json.JsonSerializer.Deserialize(File.ReadAllText(path), ContentJsonContext.Default.DictionaryStringListString)?.GetValueOrDefault("showImgNameArr")
                : null;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] loading-screen pictures unreadable in {path}: {e.Message}");
            return null;
        }
    }

    private void Show(Texture? picture, int keys)
    {
        // A load may finish after Stop, and its picture must not reappear.
        if (!bUse)
        {
            Clear();
            return;
        }

        if (showImage is not null)
        {
            showImage.mainTexture = picture;
            showImage.MakePixelPerfect();
        }

        if (keys > 0 && showText is not null)
        {
            showText.SetKey(loadingTexKey[playCount % keys]);
        }
    }
}
