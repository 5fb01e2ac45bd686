/*
 * Schedules the reminders through the platform's notification service. Awake keeps a single
 * instance, Start sets the service's runtime up if needed and begins a routine, and that routine
 * waits for the service before it cancels and schedules.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

/// <summary>
/// Keeps three play reminders scheduled, counted from the latest start of the game: each run cancels the
/// pending ones and schedules them afresh. One instance lives for the whole run.
/// </summary>
public class NotificationControl : Behaviour
{
    public static NotificationControl notification = null!;

    public Sprite? notifIcon;
    public int requestId = 1;

    static INotificationService Service => ServicePlatform.Notifications;

    protected override void Awake()
    {
        // A copy from a rebuilt start-up scene removes itself, leaving the first instance in
        // place.
        if (IsAlive(notification) && notification != this)
        {
            Destroy(GameObject);
            return;
        }
        notification = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        if (!Service.IsRuntimeInitialized) Service.InitializeRuntime();
        StartRoutine(NotificationThread());
    }

    public IEnumerator NotificationThread()
    {
        // Checked again until the service reports ready; if it never does, nothing is cancelled or
        // scheduled.
        yield return new WaitUntil(() => Service.NotificationsInitialized);
        // Must come before the scheduling: afterwards it would remove the new reminders, and
        // without it those of earlier runs would pile up.
        Service.CancelAllPendingLocalNotifications();
        NotificationContent first = PreparePlayReminderNotificationContent_24hr();
        NotificationContent second = PreparePlayReminderNotificationContent_48hr();
        NotificationContent repeating = PreparePlayReminderNotificationContent_96hrRepeat();
        Service.Schedule(first, TimeSpan.FromHours(24));
        Service.Schedule(second, TimeSpan.FromHours(48));
        // For a start on Monday at 10:00 the reminders fall on Tuesday, Wednesday and Friday at
        // 10:00, the last repeating weekly.
        Service.Schedule(repeating, TimeSpan.FromHours(96), NotificationRepeat.Weekly);
        yield return null;
    }

    public NotificationContent PreparePlayReminderNotificationContent_24hr() =>
        Reminder("10-10 Fight In Progress", "Officer report for duty");

    public NotificationContent PreparePlayReminderNotificationContent_48hr() =>
        Reminder("10-15 Civil Disturbance", "Officer we need your assistance");

    public NotificationContent PreparePlayReminderNotificationContent_96hrRepeat() =>
        Reminder("10-31 Crime In Progress", "Officer your city needs you");

    /// <summary>
    /// The badge is one above the number at the time of the call, not a running count over the
    /// three reminders.
    /// </summary>
    static NotificationContent Reminder(string title, string body) => new(title, body, Service.BadgeNumber + 1);
}
