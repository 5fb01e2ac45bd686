/*
 * Log.Capture creates and registers an instance, Log adds each line to it, and Dispose unregisters
 * it; lines already collected stay readable.
 */
namespace Vexmora.Engine;

/// <summary>Collects log lines while it is open; tests assert on <see cref="Lines"/>.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> lines = new();

    internal LogCapture()
    {
    }

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            // Copies under the lock that Add takes, so callers can enumerate while other threads
            // log.
            lock (lines)
            {
                return lines.ToArray();
            }
        }
    }

    /// <summary>
    /// Case-sensitive search over one snapshot; lines logged meanwhile are not seen.
    /// </summary>
    public bool Contains(LogLevel level, string fragment)
    {
        foreach (var line in Lines)
        {
            if (line.Level == level && line.Text.Contains(fragment, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    internal void Add(LogLine line)
    {
        lock (lines)
        {
            lines.Add(line);
        }
    }

    public void Dispose() => Log.EndCapture(this);
}
