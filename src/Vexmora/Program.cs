using System.Globalization;
using Vexmora.Engine;
using Vexmora.Engine.Raylib;
using Vexmora.Game.Scenes;

namespace Vexmora;

public static class Program
{
    public static int Main(string[] args)
    {
        // Numbers read and print the same on every system ("12.5", never "12,5"); the interface
        // language still comes from the system's UI culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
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
        return options.Headless ? RunHeadless(options) : RunWindow(options);
    }

    private static int RunHeadless(ProgramOptions options)
    {
        var host = new HeadlessHost();
        StartGame();
        // Nothing to run without the content; the message is in the log.
        if (GameStartup.ContentFault != null) return 1;
        host.Step(options.Frames ?? ProgramOptions.DefaultHeadlessFrames);
        Log.Info($"Headless run ended after {Time.FrameCount} frames.");
        return 0;
    }

    private static int RunWindow(ProgramOptions options)
    {
        // The player answers the store and watches the adverts; the web time comes from the network.
        Vexmora.Game.Services.Platform.ServicePlatform.Interactive = true;
        try
        {
            int code = new RaylibHost(new RaylibHostOptions(options.Frames, options.Screenshot)).Run(StartGame);
            return GameStartup.ContentFault != null ? 1 : code;
        }
        catch (InvalidOperationException exception) when (!RaylibWindow.IsOpen)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>The same on both hosts.</summary>
    private static void StartGame() => GameStartup.Start();
}
