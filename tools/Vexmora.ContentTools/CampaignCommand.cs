/*
 * Reads the options, plays the chosen missions or the whole campaign, and feeds the counted
 * results into the economy check. It prints a summary and returns 0 on success and 1 on failure or
 * an unreadable argument. With --proven, each mission is replayed on one recorded seed instead of
 * a range.
 */
using Vexmora.Playtest;

namespace Vexmora.ContentTools;

/// <summary>The campaign table: every mission played by the scripted player on fixed seeds and by an idle one.</summary>
static class CampaignCommand
{
    const int DefaultSeeds = 10;

    public static int Run(string[] args)
    {
        int seeds = DefaultSeeds;
        bool proven = false;
        string? writeProven = null;
        var missions = new List<(int, int)>();
        for (int i = 0; i < args.Length; i++)
        {
            // The value is consumed by advancing i inside the condition, after the bounds check; a
            // count must be above zero.
            if (args[i] == "--seeds" && i + 1 < args.Length && int.TryParse(args[++i], out int n) && n > 0) seeds = n;
            else if (args[i] == "--proven") proven = true;
            else if (args[i] == "--write-proven" && i + 1 < args.Length) writeProven = args[++i];
            else if (args[i].Split('-') is [var l, var m] && int.TryParse(l, out int level) && int.TryParse(m, out int mission)) missions.Add((level, mission));
            else
            {
                Console.Error.WriteLine($"campaign: cannot read {args[i]}");
                return 1;
            }
        }
        Func<(int, int), int[]> attemptsOf = _ => Enumerable.Range(0, seeds).ToArray();
        // Loaded before --write-proven writes anything, so a replay is judged against the seeds
        // recorded before this run.
        var known = proven ? ProvenSeeds.Load(ProvenSeeds.DefaultPath) : [];
        // A mission without a recorded seed gets the default, 0, and is still played.
        if (proven) attemptsOf = mission => [known.GetValueOrDefault(mission)];
        var checks = CampaignCheck.Run(missions.Count > 0 ? missions : CampaignCheck.All(), attemptsOf, Console.Out);
        if (writeProven != null) ProvenSeeds.Write(writeProven, checks);
        Console.WriteLine();
        bool affordable = EconomyCheck.Print(EconomyCheck.Run(checks.ToDictionary(c => (c.Level, c.Mission), c => c.Counted)), Console.Out);
        Console.WriteLine();
        Console.WriteLine(CampaignCheck.Summary(checks));
        // Outside a replay, every mission must be won on at least one seed and lost by the idle
        // player.
        if (!proven) return affordable && checks.All(c => c.WonOnce && c.LostIdle) ? 0 : 1;
        // A replay fails on what was proven before: a listed mission lost on its seed, or any mission won idle.
        var broken = checks.Where(c => known.ContainsKey((c.Level, c.Mission)) && !c.WonOnce || !c.LostIdle).ToList();
        foreach (MissionCheck c in broken) Console.WriteLine($"campaign: {c.Level}-{c.Mission} no longer holds on its proven seed");
        // Missions without a recorded seed are only reported; being on this list does not change
        // the exit code.
        var unproven = checks.Where(c => !known.ContainsKey((c.Level, c.Mission))).Select(c => $"{c.Level}-{c.Mission}").ToList();
        if (unproven.Count > 0) Console.WriteLine($"campaign: no proven seed yet for {string.Join(", ", unproven)}");
        return affordable && broken.Count == 0 ? 0 : 1;
    }
}
