/*
 * Shows the advert countdown in a paused game and checks that finishing, skipping or destroying it
 * reports one matching result and leaves no overlay behind.
 */
using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

public class AdvertCountdownOverlayTests
{
    [Theory]
    [InlineData("wait", ShowResult.Finished)]
    [InlineData("skip", ShowResult.Skipped)]
    [InlineData("taken away", ShowResult.Failed)]
    public void The_countdown_ends_exactly_once_with_how_it_was_left(string action, ShowResult expected)
    {
        using var scene = new ServiceScene();
        var results = new List<ShowResult>();
        var settings = new ServiceSettings.AdvertSettings { countdownSeconds = 5f, skipAfterSeconds = 2f };
        // With the game's time stopped, the countdown can only end if it does not depend on scaled
        // time.
        Time.TimeScale = 0f;

        AdvertCountdownOverlay.Present(settings, "reward20Crystal", results.Add);
        scene.Host.Step();
        Assert.Null(GameObject.Find("Skip"));
        scene.Wait(2f);
        Button skip = GameObject.Find("Skip")!.GetComponent<Button>()!;

        if (action == "skip") skip.OnClick.Invoke();
        if (action == "taken away") EngineObject.Destroy(GameObject.Find("AdvertCountdown")!);
        // Together with the first two seconds this passes the five-second end, so a second report
        // after a skip or removal would show up.
        scene.Wait(4f);

        Assert.Equal([expected], results);
        Assert.Null(GameObject.Find("AdvertCountdown"));
    }
}
