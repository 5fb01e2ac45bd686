using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// Where the game's service components find the outside services. Each is made from the settings on first
/// use: in the window with the player's own confirmation, countdown and the web; headless with scripted
/// answers and the engine clock for the web time, so no test or scripted run reaches the network. Tests
/// may set any of them.
/// </summary>
public static class ServicePlatform
{
    static ServiceSettings? settings;
    static IStoreService? store;
    static IAdvertService? adverts;
    static INotificationService? notifications;
    static IWebTimeClient? webTime;

    /// <summary>Set by the window host: services then ask the player and use the network.</summary>
    public static bool Interactive { get; set; }

    public static ServiceSettings Settings
    {
        get => settings ??= ServiceSettings.Load();
        set => settings = value;
    }

    public static IStoreService Store
    {
        get => store ??= new LocalSimulatedStore(Settings.store,
            Interactive ? new StoreConfirmationPanel() : new ScriptedPurchaseConfirmation(Settings.store.headlessAnswer),
            Engine.Platform.DataFolder);
        set => store = value;
    }

    public static IAdvertService Adverts
    {
        get => adverts ??= new SimulatedAdService(Settings.adverts,
            Interactive ? new WindowAdvertPresenter(Settings.adverts) : new ScriptedAdvertPresenter(Settings.adverts.headlessResult));
        set => adverts = value;
    }

    public static INotificationService Notifications
    {
        get => notifications ??= new RecordingNotificationScheduler(Engine.Platform.DataFolder);
        set => notifications = value;
    }

    public static IWebTimeClient WebTime
    {
        get => webTime ??= Interactive
            ? new HttpsWebTimeClient(new Uri(Settings.webTimeEndpoint), TimeSpan.FromSeconds(Settings.webTimeTimeoutSeconds))
            : new FakeWebTimeClient();
        set => webTime = value;
    }

    /// <summary>The running platform's name, as the store's logs give it.</summary>
    public static string PlatformName { get; set; } = RunningPlatform();

    /// <summary>True on the Apple platforms, whose store can restore earlier purchases.</summary>
    public static bool IsApplePlatform => PlatformName is "OSXPlayer" or "IPhonePlayer";

    /// <summary>Forgets every service made so far; the next use makes them afresh.</summary>
    public static void Reset()
    {
        settings = null;
        store = null;
        adverts = null;
        notifications = null;
        webTime = null;
        Interactive = false;
        PlatformName = RunningPlatform();
    }

    static string RunningPlatform() =>
        OperatingSystem.IsMacOS() ? "OSXPlayer" : OperatingSystem.IsWindows() ? "WindowsPlayer" : "LinuxPlayer";
}
