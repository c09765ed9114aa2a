/*
 * Draws a frame-rate label and queues log messages, each part switched on by its own flag. Awake
 * registers the instance with Services, then Start reads the flags and begins the frame count, the
 * log capture or both. CountFrames refreshes fps, which Draw prints, while OnLog feeds writeTexts.
 * The Add methods hand an amount and item ids to Grant, which writes them to the log as one line.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Shell;

/// <summary>
/// Developer tools: a frame-rate label, capture of log messages with their stack traces, and item
/// grants for testing that developer buttons may call.
/// </summary>
public sealed class DevelopTest : Renderer
{
    /// <summary>
    /// Set it before Start, which reads it once to begin the counting; Draw checks it again on
    /// every call.
    /// </summary>
    public bool isShowFPS;

    public bool isUseAndroidLog;

    public float fps;

    public float refreshTime;

    public DevLogQueue? writeTexts;

    public string outPath = string.Empty;

    public bool bUseRestrict = true;


    /// <summary>The live instance; null once it is destroyed.</summary>
    public static DevelopTest? Instance => Services.Get<DevelopTest>();

    public override bool isScreenSpace => true;

    public override void Draw(DrawList list)
    {
        if (isShowFPS)
        {
            list.Add(new DrawText(fps.ToString("F2", CultureInfo.InvariantCulture), new Vector2(8f, 8f), 20f, Color.white));
        }
    }

    public void AddLotteryTicket() => Grant(10, 3909, 3910);

    public void AddBallTest()
    {
        Log.Info("AddBallTest");
        Grant(10, 3140, 3141, 3142, 3143, 3144, 3145);
    }

    public void AddSkillBookTest()
    {
        Log.Info("技能書");
        // Range takes a start and a count, so the ids run from 1254 to 1277.
        Grant(1, Enumerable.Range(1254, 24).ToArray());
    }

    public void AddMonsterShard() => Grant(30, 3147, 3164);

    public void AddTimeGateShard() => Grant(300, 3101);

    public void AddPowerCore() => Grant(300, 3123);

    public void AddEvoItem() => Grant(300, 3116, 3117, 3118);

    public void AddFruitItem()
    {
        Grant(-250, 3601);
        Grant(-260, 3602);
    }

    public void AddCaoYaoItem() => Grant(300, 3134, 3135, 3136, 3137);

    public void AddFightingBadge() => Grant(300, 3166, 3167);

    public void AddStone() => Grant(20, 3082, 3084, 3086, 3088, 3090, 3092, 3094);

    public void AddEvoITest() => Grant(1, 3161);

    protected override void Awake()
    {
        Services.Set(this);
    }

    protected override void Start()
    {
        if (isShowFPS)
        {
            refreshTime = 0.5f;
            StartRoutine(CountFrames());
        }

        if (isUseAndroidLog)
        {
            // The queue and path are ready before the handler is attached, so the first message
            // caught already has a place to go.
            writeTexts = new DevLogQueue();
            outPath = DevLogFile.Prepare(OutLog.FileName);
            Log.MessageLogged += OnLog;
        }
    }

    protected override void OnDestroy()
    {
        // Detaching a handler that was never attached does nothing, so this needs no check of
        // isUseAndroidLog.
        Log.MessageLogged -= OnLog;
        Services.Remove(this);
    }

    private static void Grant(int amount, params int[] itemIds)
    {
        Log.Info($"Developer grant of {amount} x items {string.Join(", ", itemIds)} goes to the bag once saves exist.");
    }

    private void OnLog(LogLevel level, string message)
    {
        writeTexts?.Enqueue(message);
        // The trace is an entry of its own, so a full queue of 1000 holds about 500 messages.
        writeTexts?.Enqueue(Environment.StackTrace);
    }

    private IEnumerator CountFrames()
    {
        float sum = 0f;
        int count = 0;
        while (true)
        {
            yield return null;
            sum += Time.deltaTime;
            count++;
            if (sum >= refreshTime)
            {
                // Averages over the whole interval: 30 frames in 0.5 s give 60. The sum must reach
                // refreshTime first, so with the 0.5 set in Start it is never zero here.
                fps = count / sum;
                sum = 0f;
                count = 0;
            }
        }
    }
}
