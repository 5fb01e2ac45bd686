using Vexmora.Engine;
using Vexmora.Game.Services;
using Vexmora.Game.Services.Platform;
using Vexmora.Game.Tests.Records;
using Pending = Vexmora.Game.Services.Platform.RecordingNotificationScheduler.PendingNotification;

namespace Vexmora.Game.Tests.Services;

public class NotificationControlTests
{
    [Fact]
    public void Two_starts_an_hour_apart_leave_three_reminders_counted_from_the_second()
    {
        using var firstRun = new ServiceScene();
        string folder = firstRun.Folder;
        StartedIn(firstRun, folder);
        DateTime firstStart = firstRun.Host.Clock.UtcNow;

        using var secondRun = new ServiceScene();
        secondRun.Host.Clock.UtcNow = firstStart.AddHours(1);
        DateTime secondStart = secondRun.Host.Clock.UtcNow;
        var scheduler = StartedIn(secondRun, folder);

        Assert.Equal(
            [
                ("10-10 Fight In Progress", "Officer report for duty", 24, NotificationRepeat.None),
                ("10-15 Civil Disturbance", "Officer we need your assistance", 48, NotificationRepeat.None),
                ("10-31 Crime In Progress", "Officer your city needs you", 96, NotificationRepeat.Weekly),
            ],
            scheduler.Pending.Select(n => (n.title, n.body, HoursAfter(secondStart, n.fireTime), n.repeat)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void Every_reminder_carries_the_icon_number_plus_one(int badge, int expected)
    {
        using var scene = new ServiceScene();
        new RecordingNotificationScheduler(scene.Folder).SetBadgeNumber(badge);

        var scheduler = StartedIn(scene, scene.Folder);

        Assert.Equal([expected, expected, expected], scheduler.Pending.Select((Pending n) => n.badgeNumber));
    }

    [Fact]
    public void A_service_that_never_becomes_ready_gets_nothing_and_nothing_is_logged()
    {
        using var scene = new ServiceScene();
        var scheduler = new RecordingNotificationScheduler(scene.Folder, becomesReady: false);
        ServicePlatform.Notifications = scheduler;
        using var log = Log.Capture();

        new GameObject("Notifications").AddComponent<NotificationControl>();
        scene.Host.Step(30);

        Assert.True(scheduler.IsRuntimeInitialized);
        Assert.Empty(scheduler.Pending);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_the_reminders_routine_still_ends()
    {
        using var scene = new ServiceScene();
        using var log = Log.Capture();

        StartedIn(scene, ReadOnlyFolder.Under(scene.Folder));

        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Text.StartsWith("The notification record could not be written"));
        Assert.DoesNotContain(log.Lines, line => line.Text.Contains("Exception"));
        Assert.Contains(log.Lines, line => line.Text.StartsWith("Notification scheduled: '10-31 Crime In Progress'"));
    }

    [Fact]
    public void A_second_copy_removes_itself_before_scheduling_anything()
    {
        using var scene = new ServiceScene();
        var scheduler = StartedIn(scene, scene.Folder);

        var copy = new GameObject("Notifications copy");
        copy.AddComponent<NotificationControl>();
        scene.Host.Step(3);

        Assert.False(EngineObject.IsAlive(copy));
        Assert.Equal(3, scheduler.Pending.Count);
    }

    // Whole hours after the start; the reminders are scheduled a few frames into the run.
    static int HoursAfter(DateTime start, DateTime fire)
    {
        TimeSpan after = fire - start;
        Assert.InRange(after.TotalHours % 1, 0, 1.0 / 3600);
        return (int)after.TotalHours;
    }

    static RecordingNotificationScheduler StartedIn(ServiceScene scene, string folder)
    {
        var scheduler = new RecordingNotificationScheduler(folder);
        ServicePlatform.Notifications = scheduler;
        new GameObject("Notifications").AddComponent<NotificationControl>();
        scene.Host.Step(3);
        return scheduler;
    }
}
