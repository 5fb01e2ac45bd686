using Vexmora.Game.Content;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Playtest;

/// <summary>
/// The bank of a player who wins every mission at the first attempt with one star, watches no adverts and buys
/// nothing. Each battle costs the mission's crystals; what comes back is the purse as the scripted player's
/// first win left it, plus the smallest one-star crystal bonus. For a mission it has not won the purse is
/// taken as the starting one less one summon of the squad's dearest robot.
/// </summary>
public static class EconomyCheck
{
    /// <summary>The smallest crystal bonus a win pays.</summary>
    public const int SmallestWinBonus = 5;

    public readonly record struct Step(int Level, int Mission, int BankBefore, int Cost, int Returned, int BankAfter)
    {
        public bool Affordable => BankBefore >= Cost;
    }

    public static List<Step> Run(IReadOnlyDictionary<(int level, int mission), int>? playedRefunds = null)
    {
        UnitCatalogueFile catalogue = UnitCatalogue.Load();
        MissionFile[] files = MissionFiles.Load(catalogue.catalogue);
        int bank = StartingValues.Load().crystalCoin;
        var steps = new List<Step>();
        foreach (MissionFile file in files)
            foreach (MissionEntry m in file.missions)
            {
                int dearest = m.copRobotSet.SelectMany(set => set).OfType<UnitName>()
                    .Select(name => (int)catalogue.Entry(name).charType.summonDelay).DefaultIfEmpty(0).Max();
                int purse = playedRefunds != null && playedRefunds.TryGetValue((file.level, m.missionNum), out int played)
                    ? played : Math.Max(0, m.copBadgeCoin - dearest);
                int returned = purse + SmallestWinBonus;
                int after = bank - m.copBadgeCoin + returned;
                steps.Add(new Step(file.level, m.missionNum, bank, m.copBadgeCoin, returned, after));
                bank = after;
            }
        return steps;
    }

    public static bool Print(List<Step> steps, TextWriter output)
    {
        output.WriteLine("economy: bank before, cost, returned, bank after");
        foreach (Step s in steps)
            output.WriteLine($"{s.Level}-{s.Mission,-3} {s.BankBefore,6} {s.Cost,5} {s.Returned,5} {s.BankAfter,6}{(s.Affordable ? "" : "  SHORT")}");
        int shortAt = steps.FindIndex(s => !s.Affordable);
        output.WriteLine(shortAt < 0
            ? $"economy: every mission affordable, {steps[^1].BankAfter} crystals left"
            : $"economy: short of crystals at {steps[shortAt].Level}-{steps[shortAt].Mission}");
        return shortAt < 0;
    }
}
