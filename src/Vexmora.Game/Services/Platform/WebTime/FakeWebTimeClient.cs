using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// A web time source without a network, for tests and headless runs: it answers in the next frame with the
/// engine clock's time, or with the scripted answers queued in <see cref="Answers"/>. While
/// <see cref="Hold"/> is set, answers wait, so a request stays in progress.
/// </summary>
public sealed class FakeWebTimeClient : IWebTimeClient
{
    readonly List<WebTimeCallback> waiting = new();

    public Queue<(bool success, string error, DateTime time)> Answers { get; } = new();
    public bool Connected { get; set; } = true;
    public int Requests { get; private set; }

    bool hold;
    public bool Hold
    {
        get => hold;
        set
        {
            hold = value;
            if (!hold) ReleaseWaiting();
        }
    }

    public bool RequestInProgress => waiting.Count > 0;

    public void RequestUtcTime(WebTimeCallback callback)
    {
        Requests++;
        waiting.Add(callback);
        if (!hold) ReleaseWaiting();
    }

    public void CheckConnection(Action<bool> callback)
    {
        bool connected = Connected;
        GameThread.Delay(0f, () => callback(connected));
    }

    void ReleaseWaiting()
    {
        GameThread.Delay(0f, () =>
        {
            if (hold) return;
            foreach (WebTimeCallback callback in waiting.ToList())
            {
                waiting.Remove(callback);
                var (success, error, time) = Answers.TryDequeue(out var next) ? next : (true, "", Time.Clock.UtcNow);
                if (GameThread.OwnerAlive(callback)) callback(success, error, time);
            }
        });
    }
}
