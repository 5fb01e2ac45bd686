namespace Vexmora.Game.Services.Platform;

/// <summary>The answer to a time request: success, an error text on failure, and the time in UTC.</summary>
public delegate void WebTimeCallback(bool success, string error, DateTime time);

/// <summary>
/// A source of the current UTC time on the web. Answers come on the game thread; one whose callback belongs to
/// a destroyed component is dropped. A request counts as in progress until its answer has been handed over.
/// </summary>
public interface IWebTimeClient
{
    bool RequestInProgress { get; }
    void RequestUtcTime(WebTimeCallback callback);
    void CheckConnection(Action<bool> callback);
}
