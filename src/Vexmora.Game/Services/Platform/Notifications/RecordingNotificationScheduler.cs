/*
 * Stands in for a system notification service by keeping a JSON record on disk. Scheduling,
 * cancelling and setting the icon's number all work the same way: read the whole record, change it
 * in memory, write it back. No copy is kept between calls, so the file is the single source of
 * truth. An entry stays in the record until the pending ones are cancelled, even after its fire
 * time has passed. Failed file access is logged rather than thrown, so the caller carries on.
 */
using System.Globalization;
using System.Text.Json;
using Vexmora.Engine;

namespace Vexmora.Game.Services.Platform;

/// <summary>
/// The desktop's notifications: nothing is shown; the pending notifications and the icon's number are kept
/// in a file in the data folder, so they outlive the run as a system's would, and every change is logged.
/// </summary>
public sealed class RecordingNotificationScheduler : INotificationService
{
    public const string FileName = "notifications.json";

    readonly string folder;
    readonly bool becomesReady;

    /// <param name="becomesReady">False stands for a system that never reports itself ready.</param>
    public RecordingNotificationScheduler(string folder, bool becomesReady = true)
    {
        this.folder = folder;
        this.becomesReady = becomesReady;
    }

    public sealed class PendingNotification
    {
        public string title { get; set; } = "";
        public string body { get; set; } = "";
        public int badgeNumber { get; set; }
        public DateTime fireTime { get; set; }
        /// <summary>
        /// Serialised as its number, since no converter is set: Weekly is stored as 1. Reordering
        /// the enum would change the meaning of records already on disk.
        /// </summary>
        public NotificationRepeat repeat { get; set; }
    }

    public sealed class Record
    {
        public int badgeNumber { get; set; }
        public List<PendingNotification> pending { get; set; } = new();
    }

    public bool IsRuntimeInitialized { get; private set; }
    /// <summary>
    /// With becomesReady false this stays false even after InitializeRuntime.
    /// </summary>
    public bool NotificationsInitialized => IsRuntimeInitialized && becomesReady;

    public void InitializeRuntime() => IsRuntimeInitialized = true;

    public int BadgeNumber => Read().badgeNumber;

    /// <summary>
    /// Parsed anew from the file on each access, so changing a returned entry does not alter the
    /// record.
    /// </summary>
    public IReadOnlyList<PendingNotification> Pending => Read().pending;

    public void CancelAllPendingLocalNotifications()
    {
        // Starting from the stored record keeps the icon's number; writing a new Record would
        // reset it to 0.
        Record record = Read();
        record.pending.Clear();
        Write(record);
        Log.Info("Notifications: all pending cancelled");
    }

    public void Schedule(NotificationContent content, TimeSpan delay, NotificationRepeat repeat = NotificationRepeat.None)
    {
        Record record = Read();
        // The delay becomes an absolute UTC time on the engine clock: two hours asked for at 10:00
        // is stored as 12:00. For a weekly notification this is the first time only.
        var pending = new PendingNotification
        {
            title = content.Title,
            body = content.Body,
            badgeNumber = content.BadgeNumber,
            fireTime = Time.Clock.UtcNow + delay,
            repeat = repeat,
        };
        record.pending.Add(pending);
        Write(record);
        Log.Info($"Notification scheduled: '{pending.title}' at {pending.fireTime.ToString("u", CultureInfo.InvariantCulture)}"
            + (repeat == NotificationRepeat.Weekly ? ", then every week" : ""));
    }

    /// <summary>Sets the icon's number, as delivered notifications would.</summary>
    public void SetBadgeNumber(int number)
    {
        Record record = Read();
        record.badgeNumber = number;
        Write(record);
    }

    string PathOf => System.IO.Path.Combine(folder, FileName);

    Record Read()
    {
        if (!File.Exists(PathOf)) return new Record();
        try
        {
            return JsonSerializer.Deserialize<Record>(File.ReadAllText(PathOf)) ?? new Record();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Only this stand-in's own record: starting afresh loses no progress.
            Log.Warning($"The notification record could not be read and starts afresh: {exception.Message}");
            return new Record();
        }
    }

    void Write(Record record)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The text goes to a temporary file which then replaces the record, so a write that
            // breaks off halfway leaves the earlier record whole.
            File.WriteAllText(PathOf + ".tmp", JsonSerializer.Serialize(record));
            File.Move(PathOf + ".tmp", PathOf, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The notification record could not be written: {exception.Message}");
        }
    }
}
