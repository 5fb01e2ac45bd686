using Vexmora.Game.Battle;
using Vexmora.Game.Content;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Playtest;

/// <summary>
/// The bank of a player who wins every mission at the first attempt with one star, watches no adverts and buys
/// nothing. Each battle costs the mission's crystals; what comes back is the purse as the scripted player's
/// first win left it (crystal bonuses and Runner arrivals counted in), plus the smallest crystal bonus a
/// one-star win pays on that battle's experience.
/// </summary>
public static class EconomyCheck
{
    /// <summary>The least any win pays: a battle's experience whose lowest one-star share rounds down to one crystal.</summary>
    public const int LeastWinBonus = 1;

    /// <summary>How a mission's return was found: its first win, its first (lost) run, or the content alone.</summary>
    public enum Source { Won, Lost, Estimated }

    public readonly record struct Step(int Level, int Mission, int BankBefore, int Cost, int Refund, int Bonus, int BankAfter, Source Source)
    {
        public bool Affordable => BankBefore >= Cost;
    }

    /// <summary>
    /// Walks the campaign in order. <paramref name="played"/> holds, per mission, the scripted player's first win
    /// or, when it won none, its first run: a lost run's purse stands in and only the least bonus is counted. A
    /// mission not played at all is taken as its starting purse less one summon of the squad's dearest robot.
    /// </summary>
    public static List<Step> Run(IReadOnlyDictionary<(int level, int mission), BattleOutcome>? played = null)
    {
        UnitCatalogueFile catalogue = UnitCatalogue.Load();
        MissionFile[] files = MissionFiles.Load(catalogue.catalogue);
        int bank = StartingValues.Load().crystalCoin;
        var steps = new List<Step>();
        foreach (MissionFile file in files)
            foreach (MissionEntry m in file.missions)
            {
                (int refund, int bonus, Source source) = played != null && played.TryGetValue((file.level, m.missionNum), out BattleOutcome run)
                    ? run.Won
                        ? (run.Refund, GameControl.WinBonus(run.Experience, GameControl.LeastBonusShare(1)), Source.Won)
                        : (run.Refund, LeastWinBonus, Source.Lost)
                    : (Math.Max(0, m.copBadgeCoin - DearestRobot(catalogue, m)), LeastWinBonus, Source.Estimated);
                int after = bank - m.copBadgeCoin + refund + bonus;
                steps.Add(new Step(file.level, m.missionNum, bank, m.copBadgeCoin, refund, bonus, after, source));
                bank = after;
            }
        return steps;
    }

    static int DearestRobot(UnitCatalogueFile catalogue, MissionEntry mission) =>
        mission.copRobotSet.SelectMany(set => set).OfType<UnitName>()
            .Select(name => GameControl.RobotPrice(catalogue.Entry(name).charType.summonDelay)).DefaultIfEmpty(0).Max();

    public static bool Print(List<Step> steps, TextWriter output)
    {
        output.WriteLine("economy: bank before, cost, purse back, win bonus, bank after");
        foreach (Step s in steps)
            output.WriteLine($"{s.Level}-{s.Mission,-3} {s.BankBefore,6} {s.Cost,5} {s.Refund,5} {s.Bonus,4} {s.BankAfter,6}"
                + $"{(s.Source == Source.Won ? "" : s.Source == Source.Lost ? "  (not won: a lost run)" : "  (not played)")}{(s.Affordable ? "" : "  SHORT")}");
        int shortAt = steps.FindIndex(s => !s.Affordable);
        output.WriteLine(shortAt < 0
            ? $"economy: every mission affordable, {steps[^1].BankAfter} crystals left"
            : $"economy: short of crystals at {steps[shortAt].Level}-{steps[shortAt].Mission}");
        return shortAt < 0;
    }
}
