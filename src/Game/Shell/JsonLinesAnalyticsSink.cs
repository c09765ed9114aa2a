using System.Text.Json;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The analytics service of this build: there is no remote one, so each event is appended as one JSON
/// line (time, event, parameters) to a file in the data folder.
/// </summary>
public sealed class JsonLinesAnalyticsSink : IAnalyticsService
{
    public JsonLinesAnalyticsSink(string path)
    {
        this.path = path;
    }

    public string path { get; }

    public bool SendCustomEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        var line = new Dictionary<string, object>
        {
            ["time"] = DateTimeOffset.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
            ["event"] = eventName,
            ["parameters"] = parameters,
        };
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.AppendAllText(path, JsonSerializer.Serialize(line, ContentJsonContext.Default.DictionaryStringObject) + "\n");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.WarningOnce("analytics:" + path, $"[Warning] analytics file {path} cannot be written: {e.Message}");
            return false;
        }
    }
}
