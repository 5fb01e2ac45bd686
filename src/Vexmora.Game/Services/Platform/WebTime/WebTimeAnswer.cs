using System.Globalization;

namespace Vexmora.Game.Services.Platform;

/// <summary>Reads a server's Date header strictly: one value, the HTTP date form, a plausible year.</summary>
public static class WebTimeAnswer
{
    public const string NoConnection = "No connection";
    public const string TimedOut = "The time server did not answer in time";
    public const string BadAnswer = "The time server gave no usable time";

    public static readonly DateTime Earliest = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime Latest = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The UTC time of a Date header, or none when it is missing, repeated, malformed or implausible.</summary>
    public static DateTime? Parse(IEnumerable<string>? dateValues)
    {
        if (dateValues == null) return null;
        var values = dateValues.ToList();
        if (values.Count != 1) return null;
        if (!DateTime.TryParseExact(values[0].Trim(), "r", CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out DateTime time))
            return null;
        time = DateTime.SpecifyKind(time, DateTimeKind.Utc);
        return time >= Earliest && time < Latest ? time : null;
    }
}
