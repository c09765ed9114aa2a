using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// A frame animation of map-object pictures: once through, or looped in step with the game clock, so
/// every loop of the same step time shows the same frame index at the same moment, whenever it started.
/// </summary>
public class MapAnim : MapAnimBase
{
    public PlayStyle playStyle = PlayStyle.Loop;

    /// <summary>Seconds per frame.</summary>
    public float stepTime = 0.5f;

    /// <summary>The frames' picture names, in order.</summary>
    public string[] spNames = Array.Empty<string>();

    private long shownStep;

    public override void Play()
    {
        StopAllRoutines();
        isPlaying = true;
        switch (playStyle)
        {
            case PlayStyle.Once:
                StartRoutine(PlayOnce());
                break;
            case PlayStyle.Loop:
                StartRoutine(PlayLoop());
                break;
            default:
                Log.Warning("[Warning] a map animation cannot play back and forth; a loop whose frames run forward and back again does the same");
                break;
        }
    }

    public override void Stop()
    {
        StopAllRoutines();
        isPlaying = false;
    }

    /// <summary>Shows the frame of that name.</summary>
    protected void Show(string name)
    {
        if (sprite is not null)
        {
            sprite.sprite = WorldArt.ObjectSprite(name);
        }
    }

    private IEnumerator PlayOnce()
    {
        foreach (string name in spNames)
        {
            Show(name);
            yield return new WaitForSeconds(stepTime);
        }

        isPlaying = false;
    }

    private IEnumerator PlayLoop()
    {
        while (spNames.Length > 0 && stepTime > 0f)
        {
            long k = (long)Math.Floor(Time.time / stepTime);
            if (k != shownStep)
            {
                Show(spNames[k % spNames.Length]);
                shownStep = k;
            }

            yield return null;
        }
    }
}
