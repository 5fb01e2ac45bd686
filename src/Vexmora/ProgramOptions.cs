/*
 * Turns the command line into one immutable record, which Program.Main reads to choose the host,
 * the data folder and the frame count. Parse starts from the defaults and replaces one property
 * for each switch it knows, so a repeated switch keeps its last value. A bad argument surfaces as
 * ArgumentException, whose message Main prints with the usage text before it returns 2.
 */
namespace Vexmora;

/// <summary>
/// Command-line options: <c>--headless</c>, <c>--frames N</c> (the window runs until closed without it),
/// <c>--screenshot FILE</c> (the window's last frame), <c>--data-dir DIR</c>.
/// </summary>
public sealed record ProgramOptions(bool Headless, int? Frames, string? DataDir, string? Screenshot = null)
{
    public const int DefaultHeadlessFrames = 600;

    public const string Usage = "usage: Vexmora [--headless] [--frames N] [--screenshot FILE] [--data-dir DIR]";

    /// <summary>Reads the arguments; an unknown or incomplete one throws <see cref="ArgumentException"/>.</summary>
    public static ProgramOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ProgramOptions(false, null, null);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    var text = ValueAfter(args, ref i);
                    // Zero is accepted; "-1" parses but is refused by the range test, and "1.5"
                    // does not parse at all.
                    if (!int.TryParse(text, out var frames) || frames < 0)
                    {
                        throw new ArgumentException($"--frames needs a whole number of frames, got \"{text}\".");
                    }
                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { Screenshot = ValueAfter(args, ref i) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = ValueAfter(args, ref i) };
                    break;
                default:
                    throw new ArgumentException($"unknown argument \"{args[i]}\".");
            }
        }
        // Checked after the loop so that the two switches conflict in either order.
        if (options.Headless && options.Screenshot != null)
        {
            throw new ArgumentException("--screenshot needs the window; leave out --headless.");
        }
        return options;
    }

    private static string ValueAfter(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count)
        {
            throw new ArgumentException($"{args[i]} needs a value.");
        }
        // Moves the caller's index onto the value, so the loop does not read it again as a switch.
        return args[++i];
    }
}
