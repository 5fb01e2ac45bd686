using System.Globalization;

namespace Vexmora.Playtest;

/// <summary>One mission's line of the campaign table.</summary>
public sealed record MissionCheck(int Level, int Mission, int[] Attempts, BattleOutcome[] Scripted, BattleOutcome Idle)
{
    public int Wins => Scripted.Count(o => o.Won);
    /// <summary>The first attempt the scripted player won, none when it won none.</summary>
    public int? FirstWin => Enumerable.Range(0, Scripted.Length).Where(i => Scripted[i].Won).Select(i => (int?)Attempts[i]).FirstOrDefault();
    public bool WonOnce => Wins > 0;
    public bool LostIdle => !Idle.Won;
    public int BestStars => Scripted.Where(o => o.Won).Select(o => o.Stars).DefaultIfEmpty(0).Max();
    /// <summary>The run the bank counts: the first win, or the first run when none was won.</summary>
    public BattleOutcome Counted => Scripted.FirstOrDefault(o => o.Won, Scripted[0]);
    /// <summary>Game seconds of the quickest win, or of the first run when none was won.</summary>
    public float Seconds => Scripted.Where(o => o.Won).Select(o => o.GameSeconds).DefaultIfEmpty(Scripted[0].GameSeconds).Min();
}

/// <summary>Plays every mission with the scripted player on fixed seeds and with an idle player, and prints the table.</summary>
public static class CampaignCheck
{
    public const int Missions = 70;

    public static int Seed(int level, int mission, int attempt) => level * 1000 + mission * 10 + attempt;

    public static MissionCheck Check(int level, int mission, int[] attempts)
    {
        var scripted = attempts
            .Select(attempt => MissionRun.Play(level, mission, Seed(level, mission, attempt), new ScriptedPlayer())).ToArray();
        BattleOutcome idle = MissionRun.Play(level, mission, Seed(level, mission, attempts[0]), new IdlePlayer());
        return new MissionCheck(level, mission, attempts, scripted, idle);
    }

    /// <summary>Plays each mission on the attempts <paramref name="attemptsOf"/> gives it and prints a line for it.</summary>
    public static IReadOnlyList<MissionCheck> Run(IEnumerable<(int level, int mission)> missions, Func<(int level, int mission), int[]> attemptsOf, TextWriter output)
    {
        output.WriteLine("mission  won/seeds  stars  game s  idle   last scripted reason");
        var checks = new List<MissionCheck>();
        foreach ((int level, int mission) in missions)
        {
            int[] attempts = attemptsOf((level, mission));
            MissionCheck check = Check(level, mission, attempts);
            checks.Add(check);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level}-{mission,-6} {check.Wins,3}/{attempts.Length,-6} {check.BestStars,5}  {check.Seconds,6:0}  {(check.LostIdle ? "lost" : "WON "),-5}  {check.Scripted[^1].Reason}"));
            output.Flush();
        }
        return checks;
    }

    public static string Summary(IReadOnlyList<MissionCheck> checks) =>
        $"campaign: {checks.Count(c => c.WonOnce)} of {Missions} won by the scripted player, {checks.Count(c => c.LostIdle)} of {Missions} lost by the idle player";

    public static IEnumerable<(int level, int mission)> All() =>
        from level in Enumerable.Range(1, 7) from mission in Enumerable.Range(1, 10) select (level, mission);
}
