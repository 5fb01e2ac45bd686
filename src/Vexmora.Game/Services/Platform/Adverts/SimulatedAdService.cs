using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// The desktop's adverts: each placement becomes ready a set real time after initialisation and after each
/// show, and is not ready while an advert plays. The presenter plays it; the end reaches the caller on the
/// game thread in a later frame, whatever the presenter did.
/// </summary>
public sealed class SimulatedAdService : IAdvertService
{
    readonly ServiceSettings.AdvertSettings settings;
    readonly IAdvertPresenter presenter;
    readonly Dictionary<string, double> readyAt = new();
    double initialisedAt;
    bool showing;

    public SimulatedAdService(ServiceSettings.AdvertSettings settings, IAdvertPresenter presenter)
    {
        this.settings = settings;
        this.presenter = presenter;
    }

    public bool IsInitialized { get; private set; }
    public string GameId { get; private set; } = "";
    public bool TestMode { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        IsInitialized = true;
        initialisedAt = Time.RealTimeSinceStartup;
    }

    public bool IsReady(string placement) =>
        IsInitialized && !showing
        && Time.RealTimeSinceStartup >= readyAt.GetValueOrDefault(placement, initialisedAt + settings.readyDelaySeconds);

    public IAdvertContent GetContent(string placement) => new Advert(this, placement, IsReady(placement));

    void Show(string placement, Action<ShowResult> onFinish)
    {
        showing = true;
        bool ended = false;
        presenter.Present(placement, result =>
        {
            if (ended) return;
            ended = true;
            GameThread.Delay(0f, () =>
            {
                showing = false;
                readyAt[placement] = Time.RealTimeSinceStartup + settings.readyDelaySeconds;
                onFinish(result);
            });
        });
    }

    sealed class Advert(SimulatedAdService service, string placement, bool showable) : IAdvertContent
    {
        public bool IsShowable => showable;

        public void Show(Action<ShowResult> onFinish)
        {
            if (!showable)
            {
                GameThread.Delay(0f, () => onFinish(ShowResult.Failed));
                return;
            }
            service.Show(placement, onFinish);
        }
    }
}
