using System.Globalization;
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// The window's advert: a full-screen countdown in real time (it runs while the game is paused) with a skip
/// button once the skip delay has passed. It ends finished at zero, skipped by the button, and failed when
/// it is taken away before either.
/// </summary>
public sealed class AdvertCountdownOverlay : Behaviour
{
    static readonly Color Cover = Color.FromHex("#101521");
    static readonly Color SkipColour = HouseColours.Muted;

    float remaining;
    float skipAfter;
    float elapsed;
    Text? countdown;
    Button? skip;
    Action<ShowResult>? ended;

    /// <summary>Opens the overlay; <paramref name="ended"/> hears how it ended, once.</summary>
    public static void Present(ServiceSettings.AdvertSettings settings, string placement, Action<ShowResult> ended)
    {
        GameObject root = ServiceWidgets.Overlay("AdvertCountdown", Cover);
        var overlay = root.AddComponent<AdvertCountdownOverlay>();
        overlay.remaining = settings.countdownSeconds;
        overlay.skipAfter = settings.skipAfterSeconds;
        overlay.ended = ended;
        ServiceWidgets.Label(root.Transform, "Title", "ADVERT", new Vector2(0f, 400f), 80f);
        ServiceWidgets.Label(root.Transform, "Placement", placement, new Vector2(0f, 280f), 40f);
        overlay.countdown = ServiceWidgets.Label(root.Transform, "Countdown", "", Vector2.Zero, 160f);
        overlay.skip = ServiceWidgets.Button(root.Transform, "Skip", "SKIP", new Vector2(0f, -400f), SkipColour,
            () => overlay.End(ShowResult.Skipped));
        overlay.skip.GameObject.SetActive(overlay.skipAfter <= 0f);
        overlay.ShowCount();
    }

    protected override void Update()
    {
        float step = Time.UnscaledDeltaTime;
        elapsed += step;
        remaining -= step;
        if (skip != null && elapsed >= skipAfter) skip.GameObject.SetActive(true);
        if (remaining <= 0f)
        {
            End(ShowResult.Finished);
            return;
        }
        ShowCount();
    }

    void ShowCount()
    {
        if (countdown != null) countdown.Content = MathF.Ceiling(remaining).ToString(CultureInfo.InvariantCulture);
    }

    void End(ShowResult result)
    {
        if (ended is not { } listener) return;
        ended = null;
        Destroy(GameObject);
        listener(result);
    }

    protected override void OnDestroy()
    {
        Action<ShowResult>? listener = ended;
        ended = null;
        listener?.Invoke(ShowResult.Failed);
    }
}

/// <summary>Plays adverts in the window through the countdown overlay.</summary>
public sealed class WindowAdvertPresenter(ServiceSettings.AdvertSettings settings) : IAdvertPresenter
{
    public void Present(string placement, Action<ShowResult> ended) => AdvertCountdownOverlay.Present(settings, placement, ended);
}
