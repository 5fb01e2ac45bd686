namespace Vexmora.Engine;

/// <summary>
/// Log lines at three levels. Lines go to the console unless a capture is open, so tests stay quiet
/// and can assert on what was logged. Safe to call from any thread.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<LogCapture> Captures = new();

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs the exception with its stack at error level.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        lock (Gate)
        {
            Captures.Add(capture);
        }
        return capture;
    }

    internal static void EndCapture(LogCapture capture)
    {
        lock (Gate)
        {
            Captures.Remove(capture);
        }
    }

    private static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (Gate)
        {
            if (Captures.Count > 0)
            {
                foreach (var capture in Captures)
                {
                    capture.Add(line);
                }
                return;
            }
        }
        var writer = level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine(line.ToString());
    }
}
