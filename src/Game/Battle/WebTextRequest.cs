using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// One HTTP GET for text (or a read of a "file://" address, the game's own files), sent off the main thread. The transfer's end is published through
/// <see cref="isDone"/>, which the main thread polls once per frame; the reply is read only after that.
/// </summary>
internal sealed class WebTextRequest
{
    /// <summary>Replies larger than this are refused: the game only asks for short texts.</summary>
    private const int MaxReplyBytes = 1 << 20;

    [SurvivesReset("one HTTP client for the whole run, as the client is meant to be used; it keeps no game state")]
    private static readonly HttpClient Client = new()
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private volatile bool done;

    public WebTextRequest(string url, int timeOutSeconds)
    {
        this.url = url;
        _ = Task.Run(() => SendAsync(timeOutSeconds));
    }

    public string url { get; }

    public bool isDone => done;

    /// <summary>The failure (network, time-out or HTTP status) or null; valid once done.</summary>
    public string? error { get; private set; }

    /// <summary>The reply text; valid once done without an error.</summary>
    public string? text { get; private set; }

    private async Task SendAsync(int timeOutSeconds)
    {
        using var cancel = timeOutSeconds > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(timeOutSeconds)) : new CancellationTokenSource();
        try
        {
            if (Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.IsFile)
            {
                text = await File.ReadAllTextAsync(uri.LocalPath, cancel.Token).ConfigureAwait(false);
                return;
            }

            using HttpResponseMessage response = await Client.GetAsync(url, cancel.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
                return;
            }

            text = await response.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            error = $"no answer within {timeOutSeconds} s";
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or UriFormatException or IOException or UnauthorizedAccessException)
        {
            error = e.Message;
        }
        finally
        {
            done = true;
        }
    }
}
