/*
 * Checks how the menu's time lookup asks for the web time, shows its state and stores the result
 * in the world. A fake client plays queued answers and can hold them back, which lets a test look
 * at the waiting state before it steps the host to deliver. The outcome is read from two text
 * fields, the shared WorldManager and the saved data's alphaSetup flag.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Services;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Tests.Services;

public class NetworkTimeTests
{
    static readonly DateTime WebNow = new(2026, 3, 1, 9, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void The_state_line_follows_a_failed_lookup_and_a_card_tap_that_asks_again()
    {
        using var scene = new ServiceScene(withCatalogue: true);
        // Holding the answers keeps the first request open while the waiting text and repeated
        // taps are checked.
        var client = new FakeWebTimeClient { Hold = true };
        // Answers are used in this order: the first lookup fails, the one after the tap succeeds.
        client.Answers.Enqueue((false, "No connection", default));
        client.Answers.Enqueue((true, "", WebNow));
        ServicePlatform.WebTime = client;
        using var log = Log.Capture();
        NetworkTime time = Menu();
        scene.Host.Step(2);

        Assert.Equal("Connecting...", time.lastTime!.Content);
        // Two taps during an open request must not start another, so the count stays at one.
        time.FindServerTime();
        time.FindServerTime();
        Assert.Equal(1, client.Requests);

        client.Hold = false;
        scene.Host.Step(2);
        Assert.Equal("Connection Failed!", time.lastTime.Content);
        Assert.Equal("No connection", time.timeText!.Content);
        // A failed lookup must leave the world without a known time, which is what allows the next
        // tap to ask again.
        Assert.False(WorldManager.world.serverTimeSuccess);

        time.FindServerTime();
        scene.Host.Step(2);
        Assert.Equal(2, client.Requests);
        // The state line is emptied on success, so it shows text only while connecting or after a
        // failure.
        Assert.Equal("", time.lastTime.Content);
        Assert.True(WorldManager.world.serverTimeSuccess);
        Assert.Equal(WebNow, WorldManager.world.startTime);
        Assert.True(scene.Data.alphaSetup);
        Assert.Contains(log.Lines, line => line.Text == "Main Time Called");
        Assert.Contains(log.Lines, line => line.Text == "Connection: True");
    }

    [Fact]
    public void A_menu_visit_with_the_time_known_asks_nothing()
    {
        using var scene = new ServiceScene(withCatalogue: true);
        var client = new FakeWebTimeClient();
        ServicePlatform.WebTime = client;
        // Set before the component starts, as if an earlier menu visit had already fetched the
        // time.
        WorldManager.world.serverTimeSuccess = true;

        NetworkTime time = Menu();
        scene.Host.Step(2);

        Assert.Equal(0, client.Requests);
        Assert.Equal("", time.lastTime!.Content);
    }

    [Fact]
    public void The_state_line_is_localised()
    {
        using var scene = new ServiceScene(withCatalogue: true);
        // Only the state text gets a translation; the lookup fails so that this text is shown.
        Localization.SetTable(SystemLanguage.French, new Dictionary<string, string> { ["Connection Failed!"] = "Échec" });
        Localization.CurrentLanguage = SystemLanguage.French;
        var client = new FakeWebTimeClient();
        client.Answers.Enqueue((false, "No connection", default));
        ServicePlatform.WebTime = client;

        NetworkTime time = Menu();
        scene.Host.Step(3);

        Assert.Equal("Échec", time.lastTime!.Content);
        // Tables and language are static, so they are put back for the tests that follow.
        Localization.ClearTables();
        Localization.CurrentLanguage = SystemLanguage.English;
    }

    [Fact]
    public void An_answer_arriving_after_the_menu_has_gone_is_dropped()
    {
        using var scene = new ServiceScene(withCatalogue: true);
        var client = new FakeWebTimeClient { Hold = true };
        ServicePlatform.WebTime = client;
        NetworkTime time = Menu();
        scene.Host.Step(2);

        // The request is still open when its component goes; the answer is released only after a
        // step has completed the destruction.
        EngineObject.Destroy(time.GameObject);
        scene.Host.Step();
        client.Hold = false;
        scene.Host.Step(2);

        // The request did finish, so the unchanged flags below mean that its answer was dropped
        // and not that it is still waiting.
        Assert.False(client.RequestInProgress);
        Assert.False(WorldManager.world.serverTimeSuccess);
        Assert.False(scene.Data.alphaSetup);
    }

    /// <summary>
    /// Builds the menu object with its control switched off, so that only the time lookup runs. The
    /// text fields are assigned before the caller's first step, in which the lookup starts and
    /// writes to them.
    /// </summary>
    static NetworkTime Menu()
    {
        var menu = new GameObject("MainMenu");
        menu.AddComponent<MainMenuControl>().Enabled = false;
        NetworkTime time = menu.AddComponent<NetworkTime>();
        time.timeText = new GameObject("TimeText").AddComponent<Text>();
        time.lastTime = new GameObject("LastTime").AddComponent<Text>();
        return time;
    }
}
