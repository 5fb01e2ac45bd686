using System.Diagnostics;
using Vexmora.Game.Content;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Records;

public class SaveKillTests
{
    [Fact]
    public void A_process_killed_while_saving_leaves_the_old_or_the_new_save_every_time()
    {
        string folder = Directory.CreateTempSubdirectory("vexmora-kill-").FullName;
        string save = Path.Combine(folder, "playerInfo.dat");
        var random = new Random(13);
        try
        {
            int found = StartingValues.Load().goldCoin;
            for (int round = 0; round < 12; round++)
            {
                using Process child = SaveLoop(folder);
                // Each start reads back exactly what the last kill left, with nothing to tell.
                Assert.Equal($"loaded {found} without a notice", LoadedLine(child));
                // On a loaded machine the first save can take longer than any pause below: kill only a loop that saves.
                if (!SavesPast(save, found))
                {
                    child.Kill();
                    Assert.Fail($"round {round}: no save after {found} within {SaveWait.TotalSeconds} s");
                }
                Thread.Sleep(random.Next(20, 120));
                child.Kill();
                child.WaitForExit();

                DataBank saved = SaveFixtures.Read(File.ReadAllBytes(save));
                // The old save or a newer one, never an older one.
                Assert.True(saved.goldCoin >= found, $"round {round}: {saved.goldCoin} coins after {found}");
                if (File.Exists(save + ".backup")) SaveFixtures.Read(File.ReadAllBytes(save + ".backup"));
                Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));
                found = saved.goldCoin;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static readonly TimeSpan SaveWait = TimeSpan.FromSeconds(60);

    // Whether the save holds more coins than before within the wait; the file is only ever renamed into place.
    static bool SavesPast(string save, int coins)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < SaveWait)
        {
            if (File.Exists(save) && SaveFixtures.Read(File.ReadAllBytes(save)).goldCoin > coins) return true;
            Thread.Sleep(5);
        }
        return false;
    }

    // The loop's log shares its output; the line it writes once loaded starts with "loaded".
    static string? LoadedLine(Process child)
    {
        string? line;
        do line = child.StandardOutput.ReadLine();
        while (line != null && !line.StartsWith("loaded "));
        return line;
    }

    // The tool's loop: load, then save one more coin at a time until killed.
    static Process SaveLoop(string folder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Vexmora.ContentTools.dll"), "save-loop", folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process child = Process.Start(start)!;
        // Its warnings go to standard error; read it so the pipe never fills and stalls the loop.
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        return child;
    }
}
