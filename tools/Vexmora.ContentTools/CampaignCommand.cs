using Vexmora.Playtest;

namespace Vexmora.ContentTools;

/// <summary>The campaign table: every mission played by the scripted player on fixed seeds and by an idle one.</summary>
static class CampaignCommand
{
    const int DefaultSeeds = 10;

    public static int Run(string[] args)
    {
        int seeds = DefaultSeeds;
        var missions = new List<(int, int)>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seeds" && i + 1 < args.Length && int.TryParse(args[++i], out int n) && n > 0) seeds = n;
            else if (args[i].Split('-') is [var l, var m] && int.TryParse(l, out int level) && int.TryParse(m, out int mission)) missions.Add((level, mission));
            else
            {
                Console.Error.WriteLine($"campaign: cannot read {args[i]}");
                return 1;
            }
        }
        var checks = CampaignCheck.Run(missions.Count > 0 ? missions : CampaignCheck.All(), seeds, Console.Out);
        Console.WriteLine();
        var refunds = checks.Where(c => c.Refund != null).ToDictionary(c => (c.Level, c.Mission), c => c.Refund!.Value);
        bool affordable = EconomyCheck.Print(EconomyCheck.Run(refunds), Console.Out);
        Console.WriteLine();
        Console.WriteLine(CampaignCheck.Summary(checks));
        return affordable && checks.All(c => c.WonOnce && c.LostIdle) ? 0 : 1;
    }
}
