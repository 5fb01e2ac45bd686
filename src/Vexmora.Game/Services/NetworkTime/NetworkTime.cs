using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

/// <summary>
/// Fetches the web time for the card shop's clock and shows the connection state on the main menu, beside
/// <c>MainMenuControl</c> on "MainMenu". The device's own clock is never asked.
/// </summary>
public class NetworkTime : Behaviour
{
    /// <summary>The error of the last failed request.</summary>
    public Text? timeText;
    /// <summary>The connection state line, rewritten every frame.</summary>
    public Text? lastTime;
    public Text? nextCardRefreshTime;

    static IWebTimeClient Client => ServicePlatform.WebTime;

    protected override void Start()
    {
        if (!WorldManager.world.serverTimeSuccess) FindServerTime();
    }

    /// <summary>Starts one lookup, unless one is already running.</summary>
    public void FindServerTime()
    {
        if (Client.RequestInProgress) return;
        Client.RequestUtcTime(OnTimeReceived);
        Client.CheckConnection(connected => Log.Info("Connection: " + connected));
    }

    public void OnTimeReceived(bool success, string error, DateTime time)
    {
        if (!success)
        {
            if (timeText != null) timeText.Content = error;
            return;
        }
        WorldManager.world.startTime = time;
        WorldManager.world.SetupEverything();
        Log.Info("Main Time Called");
    }

    protected override void Update()
    {
        if (lastTime == null) return;
        lastTime.Content = Client.RequestInProgress ? Localization.Get("Connecting...")
            : WorldManager.world.serverTimeSuccess ? ""
            : Localization.Get("Connection Failed!");
    }
}
