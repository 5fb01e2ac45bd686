using System.Globalization;
using System.Text;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Records.SaveFile;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.MainMenu;
using Xunit.Abstractions;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>
/// Every mission of the campaign played from the real menu by a returning player: all 70 left to the idle player
/// and ten tapped at random, at 1/16 s frames. Each battle must end, the player must get back to the menu through
/// the result panel, and the save on disk must read back as the record in play; no line is logged at error level.
/// Prints a table of every battle; a fault is reported with the mission and the log's first error.
/// </summary>
public class CampaignSoak(ITestOutputHelper output)
{
    const float FrameTime = 1f / 16f;
    /// <summary>Game seconds: the Rush or assault mode decides every battle well before.</summary>
    const float BattleLimit = 600f;
    static readonly (int Level, int Mission)[] Tapped =
        [(1, 1), (1, 6), (2, 3), (2, 9), (3, 5), (4, 2), (4, 8), (5, 4), (6, 7), (7, 10)];
    // A tapper that paused or left would only prove the way out works; those are the journeys' own.
    static readonly string[] Exits = ["Pause Button", "Report Button"];

    [SoakFact]
    public void Every_mission_ends_idle_or_tapped_at_random_and_the_player_is_back_in_the_menu_with_the_save_read_back()
    {
        var table = new StringBuilder("mission  player   result      game s  frames  wall ms  fault\n");
        var faults = new List<string>();
        Player player = Player.StartFresh(seed: 5, frameTime: FrameTime);
        try
        {
            NewPlayerJourney.ThroughIntroductions(player);
            ReturningPlayer();
            for (int level = 1; level <= MissionFiles.Levels; level++)
                for (int mission = 1; mission <= MissionFiles.MissionsPerLevel; mission++)
                    player = Soak(player, level, mission, seed: null, table, faults);
            for (int i = 0; i < Tapped.Length; i++)
                player = Soak(player, Tapped[i].Level, Tapped[i].Mission, seed: 100 + i, table, faults);
        }
        finally
        {
            player.Dispose();
        }
        table.Append(CultureInfo.InvariantCulture, $"{faults.Count} faults in {MissionFiles.Levels * MissionFiles.MissionsPerLevel + Tapped.Length} battles\n");
        output.WriteLine(table.ToString());
        WriteTable(table.ToString());
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>One battle from the menu back to the menu; a fault restarts the program on the same save.</summary>
    Player Soak(Player player, int level, int mission, int? seed, StringBuilder table, List<string> faults)
    {
        string name = $"{level}-{mission}";
        using LogCapture log = Log.Capture();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        int firstFrame = Time.FrameCount;
        string result = "", fault = "";
        float seconds = 0f;
        try
        {
            GameControl game = IntoBattle(player, level, mission);
            if (seed is { } s) new RandomTapper(player, s, Exits).PlayWhile(() => game.playing, BattleLimit);
            else player.WaitUntil(() => !game.playing, BattleLimit, null);
            seconds = game.currentTime;
            if (game.playing)
                throw new SoakFault($"the battle never ended in {BattleLimit} s (crystals {game.copBadgeCoin} to {game.hooliganBadgeCoin}, " +
                    $"cheapest robots {game.copMinCrystalRequire} and {game.hooliganMinCrystalRequire}, Rush {game.lastFight}, assault {game.assaultMode})");
            result = game.stars > 0 ? $"won {game.stars}*" : "lost";
            BackToMenu(player);
            fault = SaveReadBack(player) ?? FirstError(log) ?? "";
        }
        catch (Exception e) when (e is SoakFault or Xunit.Sdk.XunitException or InvalidOperationException)
        {
            fault = FirstLine(e.Message);
        }
        table.Append(CultureInfo.InvariantCulture,
            $"{name,-8} {(seed == null ? "idle" : $"tap {seed}"),-8} {result,-11} {seconds,6:0}  {Time.FrameCount - firstFrame,6}  {watch.ElapsedMilliseconds,7}  {fault}\n");
        if (fault.Length == 0) return player;
        faults.Add($"{name} ({(seed == null ? "idle" : $"tapped, seed {seed}")}): {fault}");
        Player again = player.Restart();
        player.Dispose();
        InMenu(again);
        return again;
    }

    /// <summary>A returning player's save: every mission open and played once (no first-play tips), crystals for any.</summary>
    static void ReturningPlayer()
    {
        DataFactoryManager data = DataFactoryManager.data;
        foreach (DataFactoryManager.MissionData level in data.missionData)
            for (int m = 0; m < level.missionUnlocked.Count; m++)
            {
                level.missionUnlocked[m] = true;
                level.missionPlayCount[m] = Math.Max(1, level.missionPlayCount[m]);
            }
        data.crystalCoin = 1_000_000;
        data.Save();
    }

    /// <summary>Walks the menu's mission arrows to the mission, opens its board, pays and waits through the countdown.</summary>
    static GameControl IntoBattle(Player player, int level, int mission)
    {
        string play = $"PLAY {level}-{mission}";
        InMenu(player);
        for (int press = 0; !player.Finds(play); press++)
        {
            if (press > MissionFiles.Levels * MissionFiles.MissionsPerLevel) throw new SoakFault($"the mission arrows never reach {play}");
            if (player.Finds("Tap")) player.Press("Tap");
            else player.Press(Index(PlayLabel()) > Index(play) ? "Previous Button" : "Next Button");
        }
        player.Press(play);
        player.WaitUntil(() => player.Finds("Play Battle Button"), 5, "the mission's board");
        player.Press("Play Battle Button");
        player.WaitUntil(() => SceneManager.ActiveScene.BuildIndex == BattleScene.BuildIndex && GameObject.Find("GAME") != null, 20, "the battle");
        GameControl game = GameObject.Find("GAME")!.GetComponent<GameControl>()!;
        player.WaitUntil(() => game.playing, 20, "the end of the countdown");
        return game;

        string PlayLabel() => Player.Buttons().Select(Widget.Of).First(widget => widget.Name == "Play Button").Label;
    }

    // "PLAY 2-7" in campaign order.
    static int Index(string label)
    {
        string[] numbers = label["PLAY ".Length..].Split('-');
        return (int.Parse(numbers[0], CultureInfo.InvariantCulture) - 1) * MissionFiles.MissionsPerLevel + int.Parse(numbers[1], CultureInfo.InvariantCulture);
    }

    /// <summary>From the decided battle through the reward cards and the result panel to the menu, as a player leaves it.</summary>
    static void BackToMenu(Player player)
    {
        string[] wayOut = ["OK", "MAIN MENU"];
        for (int press = 0; SceneManager.ActiveScene.BuildIndex != MainMenuScene.BuildIndex; press++)
        {
            if (press > 10) throw new SoakFault($"the result panel never leads to the menu; pressable now: {Player.Describe(player.Pressable())}");
            player.WaitUntil(() => wayOut.Any(label => player.Finds(label)) || SceneManager.ActiveScene.BuildIndex == MainMenuScene.BuildIndex, 30,
                "the result panel's way to the menu");
            if (wayOut.FirstOrDefault(label => player.Finds(label)) is { } next) player.Press(next);
        }
        InMenu(player);
    }

    /// <summary>Waits for the menu, tapping away the cards that introduce new units and ranks.</summary>
    static void InMenu(Player player)
    {
        for (int card = 0; ; card++)
        {
            if (card > 10) throw new SoakFault("the introduction cards never end");
            player.WaitUntil(() => player.Finds("Play Button") || player.Finds("Tap"), 30, "the menu");
            // Cards come up a moment after the menu.
            player.WaitUntil(() => player.Finds("Tap"), 1.5f, null);
            if (!player.Finds("Tap")) return;
            player.Press("Tap");
        }
    }

    /// <summary>The save on disk, read as the game reads it, holds the record in play; null when it does.</summary>
    static string? SaveReadBack(Player player)
    {
        UnitCatalogueFile catalogue = UnitCatalogue.Load();
        var domain = new SaveRecordDomain(StartingValues.Load(catalogue), catalogue.catalogue);
        SaveRead read = SaveFileStore.Read(Path.Combine(player.Folder, SaveFileStore.FileName), domain);
        if (read.State != SaveRead.Outcome.Good) return $"the save does not read back: {read.State} {read.Problem}";
        string[] onDisk = Lines(read.Bank!), inPlay = Lines(DataFactoryManager.data.ToDataBank());
        int first = Enumerable.Range(0, Math.Min(onDisk.Length, inPlay.Length)).FirstOrDefault(i => onDisk[i] != inPlay[i], -1);
        if (first < 0 && onDisk.Length == inPlay.Length) return null;
        return first < 0 ? "the save read back differs in length from the record in play"
            : $"the save read back holds {onDisk[first].Trim()} where the record in play holds {inPlay[first].Trim()}";
    }

    static string[] Lines(DataBank bank) =>
        System.Text.Json.JsonSerializer.Serialize(bank, new System.Text.Json.JsonSerializerOptions { IncludeFields = true, WriteIndented = true }).Split('\n');

    static string? FirstError(LogCapture log) =>
        log.Lines.FirstOrDefault(line => line.Level == LogLevel.Error) is { Text: not null } error ? "error logged: " + FirstLine(error.Text) : null;

    static string FirstLine(string text) => text.Split('\n')[0].Trim();

    // CI prints the table from here; the test output shows it too.
    static void WriteTable(string table)
    {
        string? folder = Environment.GetEnvironmentVariable("VEXMORA_SOAK_TABLE");
        if (!string.IsNullOrEmpty(folder)) File.WriteAllText(folder, table);
    }

    sealed class SoakFault(string message) : Exception(message);
}

/// <summary>The campaign soak: minutes, not seconds, so it runs where VEXMORA_SOAK is set (CI sets it) and is skipped elsewhere.</summary>
public sealed class SoakFactAttribute : FactAttribute
{
    public SoakFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("VEXMORA_SOAK") != "1") Skip = "the campaign soak runs with VEXMORA_SOAK=1 (as in CI)";
    }
}
