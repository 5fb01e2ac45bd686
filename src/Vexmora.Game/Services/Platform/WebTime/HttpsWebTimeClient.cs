using System.Net.Http.Headers;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// The web time from an https server's Date header, with the system's certificate checks and a timeout. Only
/// the headers are read. Failures answer a short text of our own, never the exception's details.
/// </summary>
public sealed class HttpsWebTimeClient : IWebTimeClient
{
    readonly HttpClient http;
    readonly Uri endpoint;
    int requestsRunning;

    /// <param name="handler">The transport; tests hand in one that never touches the network.</param>
    public HttpsWebTimeClient(Uri endpoint, TimeSpan timeout, HttpMessageHandler? handler = null)
    {
        if (!endpoint.IsAbsoluteUri || endpoint.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException("The web time endpoint must be an https address.", nameof(endpoint));
        this.endpoint = endpoint;
        http = handler == null ? new HttpClient() : new HttpClient(handler);
        http.Timeout = timeout;
    }

    public bool RequestInProgress => requestsRunning > 0;

    public void RequestUtcTime(WebTimeCallback callback)
    {
        GameThread.EnsurePump();
        requestsRunning++;
        _ = Task.Run(async () =>
        {
            (bool success, string error, DateTime time) = await AskTime();
            GameThread.Post(() =>
            {
                requestsRunning--;
                if (GameThread.OwnerAlive(callback)) callback(success, error, time);
            });
        });
    }

    public void CheckConnection(Action<bool> callback)
    {
        GameThread.EnsurePump();
        _ = Task.Run(async () =>
        {
            bool reached = await Reachable();
            GameThread.Post(() =>
            {
                if (GameThread.OwnerAlive(callback)) callback(reached);
            });
        });
    }

    async Task<(bool, string, DateTime)> AskTime()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, endpoint);
            using HttpResponseMessage response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            // The raw text as sent: the typed header would accept and normalise looser forms.
            IEnumerable<string>? values = response.Headers.NonValidated.TryGetValues("Date", out HeaderStringValues raw) ? raw : null;
            return WebTimeAnswer.Parse(values) is { } time
                ? (true, "", time)
                : (false, WebTimeAnswer.BadAnswer, default);
        }
        catch (TaskCanceledException)
        {
            return (false, WebTimeAnswer.TimedOut, default);
        }
        catch (HttpRequestException)
        {
            return (false, WebTimeAnswer.NoConnection, default);
        }
        catch (Exception exception)
        {
            Log.Warning("Web time request failed: " + exception.GetType().Name);
            return (false, WebTimeAnswer.NoConnection, default);
        }
    }

    async Task<bool> Reachable()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, endpoint);
            using HttpResponseMessage response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
