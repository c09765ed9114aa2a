using System.Collections;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// While placed in a scene, copies every log message to "OutLog.txt" in the data folder: messages are
/// queued (bounded, credentials masked) and written a frame later in one pass.
/// </summary>
public sealed class OutLog : Behaviour
{
    public const string FileName = "OutLog.txt";

    public DevLogQueue writeTexts = new();

    public string outPath = string.Empty;

    public bool isHandling;

    private int mainThread;

    protected override void Start()
    {
        mainThread = Environment.CurrentManagedThreadId;
        outPath = DevLogFile.Prepare(FileName);
        Log.MessageLogged += OnLog;
    }

    protected override void OnDestroy()
    {
        Log.MessageLogged -= OnLog;
    }

    private void OnLog(LogLevel level, string message)
    {
        writeTexts.Enqueue(message);
        if (!isHandling && Environment.CurrentManagedThreadId == mainThread && isActiveAndEnabled)
        {
            isHandling = true;
            StartRoutine(WriteQueued());
        }
    }

    private IEnumerator WriteQueued()
    {
        yield return null;
        List<string> lines = writeTexts.DrainAll();
        if (lines.Count > 0)
        {
            DevLogFile.Append(outPath, lines);
        }

        isHandling = false;
    }
}
