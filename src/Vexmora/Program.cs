using Vexmora.Engine;

namespace Vexmora;

public static class Program
{
    public static int Main(string[] args)
    {
        ProgramOptions options;
        try
        {
            options = ProgramOptions.Parse(args);
        }
        catch (ArgumentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            Console.Error.WriteLine(ProgramOptions.Usage);
            return 2;
        }
        if (options.DataDir != null)
        {
            Platform.DataFolder = options.DataDir;
        }
        // The one place the host is chosen.
        return options.Headless ? RunHeadless(options) : RunWindow();
    }

    private static int RunHeadless(ProgramOptions options)
    {
        var host = new HeadlessHost();
        host.Step(options.Frames);
        Log.Info($"Headless run ended after {Time.FrameCount} frames.");
        return 0;
    }

    private static int RunWindow()
    {
        Console.Error.WriteLine("The window is not available in this build; run with --headless.");
        return 1;
    }
}
