namespace Vexmora;

/// <summary>Command-line options: <c>--headless</c>, <c>--frames N</c>, <c>--data-dir DIR</c>.</summary>
public sealed record ProgramOptions(bool Headless, int Frames, string? DataDir)
{
    public const int DefaultHeadlessFrames = 600;

    public const string Usage = "usage: Vexmora [--headless] [--frames N] [--data-dir DIR]";

    /// <summary>Reads the arguments; an unknown or incomplete one throws <see cref="ArgumentException"/>.</summary>
    public static ProgramOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ProgramOptions(false, DefaultHeadlessFrames, null);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    var text = ValueAfter(args, ref i);
                    if (!int.TryParse(text, out var frames) || frames < 0)
                    {
                        throw new ArgumentException($"--frames needs a whole number of frames, got \"{text}\".");
                    }
                    options = options with { Frames = frames };
                    break;
                case "--data-dir":
                    options = options with { DataDir = ValueAfter(args, ref i) };
                    break;
                default:
                    throw new ArgumentException($"unknown argument \"{args[i]}\".");
            }
        }
        return options;
    }

    private static string ValueAfter(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count)
        {
            throw new ArgumentException($"{args[i]} needs a value.");
        }
        return args[++i];
    }
}
