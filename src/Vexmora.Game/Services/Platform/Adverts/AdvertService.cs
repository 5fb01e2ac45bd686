namespace Vexmora.Game.Services.Platform;

/// <summary>How a shown advert ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A rewarded-video advertising service with named placements.</summary>
public interface IAdvertService
{
    void Initialize(string gameId, bool testMode);
    bool IsInitialized { get; }
    bool IsReady(string placement);
    /// <summary>What the placement would show now; only showable content can be shown.</summary>
    IAdvertContent GetContent(string placement);
}

public interface IAdvertContent
{
    bool IsShowable { get; }
    /// <summary>Shows the advert; <paramref name="onFinish"/> is called exactly once, on the game thread.</summary>
    void Show(Action<ShowResult> onFinish);
}

/// <summary>Plays an advert to the player and tells how it ended, exactly once.</summary>
public interface IAdvertPresenter
{
    void Present(string placement, Action<ShowResult> ended);
}

/// <summary>Headless adverts: queued results first, then the default from the settings.</summary>
public sealed class ScriptedAdvertPresenter : IAdvertPresenter
{
    readonly ShowResult defaultResult;

    public ScriptedAdvertPresenter(ShowResult defaultResult) => this.defaultResult = defaultResult;

    public Queue<ShowResult> Results { get; } = new();
    public List<string> Shown { get; } = new();

    public void Present(string placement, Action<ShowResult> ended)
    {
        Shown.Add(placement);
        ended(Results.TryDequeue(out ShowResult next) ? next : defaultResult);
    }
}
