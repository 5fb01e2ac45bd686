/*
 * Checks the shop clock of WorldManager, which continues from a web time, and the card times
 * derived from it. Each test starts a catalogue in its own RecordTestScene, lets a web time arrive
 * through CatalogueFixture and then moves the clock by stepping frames of a chosen length. The
 * tests cover the daily refresh, pause, precision after long runs, purchases across a restart and
 * the first roll of the cards.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

public class CardClockTests
{
    static readonly DateTime Morning = new(2026, 3, 1, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// At exactly 12:00 the refresh moves to the next day. Minutes and seconds are cleared but a
    /// fraction of a second is kept, so 12:00:30.25 leads to 12:00:00.25.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T11:59:00", "2026-03-01T12:00:00")]
    [InlineData("2026-03-01T12:00:00", "2026-03-02T12:00:00")]
    [InlineData("2026-03-01T00:00:00", "2026-03-01T12:00:00")]
    [InlineData("2026-03-01T23:59:59", "2026-03-02T12:00:00")]
    [InlineData("2026-02-28T12:00:30.25", "2026-03-01T12:00:00.25")]
    public void The_next_refresh_falls_at_the_refresh_hour_of_the_web_time(string webTime, string refresh)
    {
        using var scene = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(scene);
        // Marks the cards as already set up, so the arrival of the web time rolls nothing.
        DataFactoryManager.data.alphaSetup = true;
        CatalogueFixture.WebTimeArrives(world, Utc(webTime));

        world.SetNextCardRefreshTime();

        Assert.Equal(Utc(refresh), DataFactoryManager.data.nextCardRefreshTime);
        Assert.Equal(DateTimeKind.Utc, DataFactoryManager.data.nextCardRefreshTime.Kind);
    }

    [Fact]
    public void The_shop_clock_runs_on_real_time_through_pause()
    {
        using var scene = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(scene);
        DataFactoryManager.data.alphaSetup = true;
        CatalogueFixture.WebTimeArrives(world, Morning);
        Time.TimeScale = 0f;
        scene.Host.FrameTime = 30f;

        // Four frames of 30 s make the two minutes expected, though scaled time does not move.
        scene.Host.Step(4);

        AssertClose(Morning.AddMinutes(2), world.GetCurrentTime());
    }

    [Theory]
    [InlineData(18)]
    [InlineData(150)]
    public void After_a_long_run_a_minute_of_frames_still_moves_the_shop_clock_a_minute(int hours)
    {
        using var scene = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(scene);
        DataFactoryManager.data.alphaSetup = true;
        CatalogueFixture.WebTimeArrives(world, Morning);
        // One huge frame puts the run time where single precision is coarse. At 150 hours, 540000
        // s, neighbouring floats are 0.0625 s apart, so adding a 1/60 s frame to a float total
        // would change nothing; at 18 hours each frame would be rounded and the minute would come
        // out short.
        scene.Host.FrameTime = hours * 3600f;
        scene.Host.Step();
        DateTime before = world.GetCurrentTime();

        scene.Host.FrameTime = 1f / 60f;
        scene.Host.Step(3600);

        AssertClose(before.AddMinutes(1), world.GetCurrentTime());
    }

    [Fact]
    public void A_bought_card_is_back_on_sale_an_hour_later_also_after_a_restart()
    {
        using var firstRun = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(firstRun);
        DataFactoryManager.data.Load();
        DataFactoryManager.data.alphaSetup = true;
        CatalogueFixture.WebTimeArrives(world, Morning);
        firstRun.Host.FrameTime = 60f;
        // Five minutes pass before the purchase, so the card is due at 65 minutes after Morning.
        firstRun.Host.Step(5);
        world.SetNextCardAvailabilityTime(0);
        // Saved after the purchase, so the file carries the card's new activation time.
        DataFactoryManager.data.Save();
        // Stops one minute short of the hour; the next step completes it.
        firstRun.Host.Step(59);
        Assert.False(world.HasTimePassed(DataFactoryManager.data.xpPurchaseCards[0].nextActivationTime));
        firstRun.Host.Step(1);
        Assert.True(world.HasTimePassed(DataFactoryManager.data.xpPurchaseCards[0].nextActivationTime));

        using var restart = new RecordTestScene();
        // The second run must read the first run's save, so the folder is switched before Load.
        Platform.DataFolder = firstRun.Folder;
        world = CatalogueFixture.Started(restart);
        DataFactoryManager.data.Load();
        restart.Host.FrameTime = 60f;
        // Frames before the web time arrives must not shift the stored moment.
        restart.Host.Step(3);
        CatalogueFixture.WebTimeArrives(world, Morning.AddMinutes(25));
        DateTime onSaleAgain = DataFactoryManager.data.xpPurchaseCards[0].nextActivationTime;
        AssertClose(Morning.AddMinutes(65), onSaleAgain);
        // The web time now stands at 25 minutes and the card is due at 65, so 40 frames of a
        // minute remain.
        restart.Host.Step(39);
        Assert.False(world.HasTimePassed(onSaleAgain));
        restart.Host.Step(1);
        Assert.True(world.HasTimePassed(onSaleAgain));
    }

    [Fact]
    public void The_first_web_time_rolls_the_cards_once_and_waits_while_the_menu_is_closed()
    {
        using var scene = new RecordTestScene();
        WorldManager world = CatalogueFixture.Started(scene);
        DataFactoryManager data = DataFactoryManager.data;
        data.Load();
        var startingCards = data.xpPurchaseCards.Select(c => (c.unitType, c.unitIndex, c.XP)).ToList();

        CatalogueFixture.WebTimeArrives(world, Morning);

        Assert.True(world.serverTimeSuccess);
        // No menu exists yet, so the roll is put off: the flag stays false and the cards keep
        // their starting values.
        Assert.False(data.alphaSetup);
        Assert.Equal(startingCards, data.xpPurchaseCards.Select(c => (c.unitType, c.unitIndex, c.XP)));

        // Disabled, so its own start-up does not run, yet its presence is enough for the next
        // arrival to roll the cards.
        new GameObject("MainMenu").AddComponent<MainMenuControl>().Enabled = false;
        scene.Host.Seed(3);
        scene.Host.FrameTime = 60f;
        scene.Host.Step(10);
        CatalogueFixture.WebTimeArrives(world, Morning.AddMinutes(10));

        Assert.True(data.alphaSetup);
        // The roll happens at 09:40, before noon, so the refresh falls on the same day.
        Assert.Equal(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), data.nextCardRefreshTime);
        Assert.All(data.xpPurchaseCards, c => AssertClose(Morning.AddMinutes(10), c.nextActivationTime));
        // Reads the file back to show that the roll was saved without a call to Save here.
        DataBank saved = SaveFixtures.Read(File.ReadAllBytes(scene.SavePath));
        Assert.True(saved.alphaSetup);
        Assert.Equal(data.nextCardRefreshTime, saved.nextCardRefreshTime);

        // Set up once per save: a later arrival rolls nothing.
        var rolled = data.xpPurchaseCards.Select(c => (c.unitType, c.unitIndex, c.XP)).ToList();
        CatalogueFixture.WebTimeArrives(world, Morning.AddMinutes(20));
        Assert.Equal(rolled, data.xpPurchaseCards.Select(c => (c.unitType, c.unitIndex, c.XP)));
    }

    // The web time plus real seconds since it arrived; a millisecond covers the frame steps.
    static void AssertClose(DateTime expected, DateTime actual) =>
        Assert.InRange((actual - expected).Duration(), TimeSpan.Zero, TimeSpan.FromMilliseconds(1));

    /// <summary>
    /// Attribute arguments cannot be DateTime values, so times come as text. Parsing leaves the
    /// kind unspecified, and SpecifyKind stamps it as UTC without shifting the hour.
    /// </summary>
    static DateTime Utc(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
}
