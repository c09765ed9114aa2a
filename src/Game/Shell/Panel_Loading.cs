using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// The loading screen: a bar that climbs towards a target in steps of 0.01 (so it can be waited for),
/// with a creature picture and a hint that change every 2.5 s.
/// </summary>
public sealed class Panel_Loading : Behaviour
{
    public UIProgressBar? loadingCount;

    public LdPlayElvesImg? playElvesImg;

    /// <summary>Seconds between two steps of the bar (each lasts at least a frame).</summary>
    public float stepTime = 0.006f;

    public float step = 0.01f;

    private bool playing;

    /// <summary>
    /// True while a fill runs; cleared when it ends or is stopped. While it runs the game asks for frames
    /// at the steps' own pace (<see cref="stepFrameRate"/>) rather than the display's.
    /// </summary>
    public bool isPlaying
    {
        get => playing;
        private set
        {
            playing = value;
            Application.targetFrameRate = value ? stepFrameRate : 0;
        }
    }

    /// <summary>
    /// Frames a second while the bar fills: each frame a little longer than a step's wait, so a step still takes
    /// one frame and a fill from empty to full takes about 0.67 s, where 100 of the display's frames take 1.7 s.
    /// </summary>
    public int stepFrameRate => (int)(0.9f / stepTime);

    /// <summary>True while the screen is shown.</summary>
    public bool bUse { get; private set; }

    private float value
    {
        get => loadingCount?.value ?? 0f;
        set
        {
            if (loadingCount is not null)
            {
                loadingCount.value = value;
            }
        }
    }

    public void Show(bool bShow)
    {
        gameObject.SetActive(bShow);
        bUse = bShow;
        if (!bShow)
        {
            playElvesImg?.Stop();
            return;
        }

        value = 0f;
        playElvesImg?.Play();
    }

    /// <summary>Fills the bar up to <paramref name="v"/>; a target not above the bar changes nothing.</summary>
    public void PlayLoading(float v)
    {
        StopFill();
        float d = v - value;
        if (d <= 0f)
        {
            return;
        }

        isPlaying = true;
        StartRoutine(PlayLoadingIn((int)(d / step), d % step));
    }

    /// <summary>Sets the bar at once.</summary>
    public void SetValue(float v)
    {
        StopFill();
        value = v;
    }

    /// <summary>The fill: <paramref name="count"/> steps, then the remainder in one more.</summary>
    public IEnumerator PlayLoadingIn(int count, float endVal)
    {
        while (count > 0)
        {
            yield return new WaitForSeconds(stepTime);
            value += step;
            count--;
        }

        if (endVal > 0f)
        {
            yield return new WaitForSeconds(stepTime);
            value += endVal;
        }

        isPlaying = false;
    }

    protected override void OnDisable() => isPlaying = false;

    private void StopFill()
    {
        StopAllRoutines();
        isPlaying = false;
    }
}
