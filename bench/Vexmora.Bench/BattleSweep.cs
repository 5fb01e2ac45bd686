using System.Diagnostics;
using Vexmora.Game.Content;

namespace Vexmora.Bench;

/// <summary>
/// Every mission of the campaign played idle, one after the other, timed with a stopwatch from each battle's
/// set-up to its end: a quick look at where a change stands, and a list of outcomes to compare before and after.
/// Run with <c>sweep [frame rate] [outcomes file]</c>.
/// </summary>
static class BattleSweep
{
    public static void Run(string[] args)
    {
        float frameTime = 1f / (args.Length > 0 ? int.Parse(args[0]) : 60);
        var outcomes = new List<string>();
        double wallSeconds = 0, playerSeconds = 0;
        for (int level = 1; level <= MissionFiles.Levels; level++)
        {
            for (int mission = 1; mission <= MissionFiles.MissionsPerLevel; mission++)
            {
                using var battle = new CampaignBattle(level, mission, frameTime);
                battle.ToSetUp();
                var watch = Stopwatch.StartNew();
                BattleOutcome outcome;
                try
                {
                    outcome = battle.PlayToEnd();
                }
                catch (InvalidOperationException fault)
                {
                    // Left out of the totals: its time says nothing about a whole battle.
                    outcomes.Add($"{level}-{mission}: {fault.Message}");
                    Console.WriteLine($"{level}-{mission,-2} {fault.Message}");
                    continue;
                }
                watch.Stop();
                wallSeconds += watch.Elapsed.TotalSeconds;
                playerSeconds += outcome.PlayerSeconds(frameTime);
                outcomes.Add(outcome.ToString());
                Console.WriteLine($"{level}-{mission,-2} {outcome.PlayerSeconds(frameTime),7:F1} s {watch.Elapsed.TotalMilliseconds,8:F1} ms  {outcome.Title} {outcome.Reason}");
            }
        }
        Console.WriteLine($"all: {playerSeconds:F0} game s in {wallSeconds:F2} wall s = {playerSeconds / wallSeconds:F0} game s per wall s");
        if (args.Length > 1) File.WriteAllLines(args[1], outcomes);
    }
}
