using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Vexmora.Playtest;

namespace Vexmora.Bench;

/// <summary>
/// A whole battle of the campaign, from the battle scene's set-up, right after the menu handed the mission over,
/// until the game-over check decides it: the player idle at 1/60 s frames, or the campaign check's scripted player
/// at the 1/16 s frames it plays at (its taps are timed in frames). Besides the time of one battle, the table gives
/// game seconds per wall second (frames times the frame time over the median time) and bytes allocated per frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[Config(typeof(Columns))]
public class WholeBattleBenchmark
{
    public const float IdleFrameTime = 1f / 60f;
    public const float ScriptedFrameTime = 1f / 16f;

    private CampaignBattle battle = null!;

    /// <summary>The first mission, a middling one and the longest idle battle of the campaign.</summary>
    [Params("1-1", "3-6", "2-7")]
    public string Mission { get; set; } = "1-1";

    [IterationSetup(Target = nameof(IdleBattle))]
    public void ToIdleSetUp() => ToSetUp(IdleFrameTime);

    [IterationSetup(Target = nameof(ScriptedBattle))]
    public void ToScriptedSetUp() => ToSetUp(ScriptedFrameTime);

    [IterationCleanup]
    public void Cleanup() => battle.Dispose();

    [Benchmark]
    [InvocationCount(1)]
    public void IdleBattle() => battle.PlayToEnd();

    [Benchmark]
    [InvocationCount(1)]
    public void ScriptedBattle() => battle.PlayToEnd(new ScriptedPlayer());

    void ToSetUp(float frameTime)
    {
        var (level, mission) = Parse(Mission);
        battle = new CampaignBattle(level, mission, frameTime);
        battle.ToSetUp();
    }

    static (int Level, int Mission) Parse(string mission)
    {
        string[] parts = mission.Split('-');
        return (int.Parse(parts[0]), int.Parse(parts[1]));
    }

    static bool Scripted(BenchmarkCase benchmark) => benchmark.Descriptor.WorkloadMethod.Name == nameof(ScriptedBattle);

    static float FrameTimeOf(BenchmarkCase benchmark) => Scripted(benchmark) ? ScriptedFrameTime : IdleFrameTime;

    /// <summary>Frames of each battle: the battles repeat exactly, so one run here tells them.</summary>
    static int FramesOf(BenchmarkCase benchmark)
    {
        string mission = (string)benchmark.Parameters["Mission"];
        string key = benchmark.Descriptor.WorkloadMethod.Name + " " + mission;
        lock (Frames)
        {
            if (!Frames.TryGetValue(key, out int frames))
            {
                var (level, number) = Parse(mission);
                using var battle = new CampaignBattle(level, number, FrameTimeOf(benchmark));
                battle.ToSetUp();
                frames = battle.PlayToEnd(Scripted(benchmark) ? new ScriptedPlayer() : null).Frames;
                Frames[key] = frames;
            }
            return frames;
        }
    }

    static readonly Dictionary<string, int> Frames = new();

    sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new PerBattleColumn("Game s/wall s", GameSecondsPerWallSecond),
            new PerBattleColumn("Allocated/frame", AllocatedPerFrame));

        static string GameSecondsPerWallSecond(Summary summary, BenchmarkCase benchmark, int frames) =>
            summary[benchmark]?.ResultStatistics is { } statistics
                ? (frames * FrameTimeOf(benchmark) / (statistics.Median / 1e9)).ToString("N0")
                : "-";

        static string AllocatedPerFrame(Summary summary, BenchmarkCase benchmark, int frames) =>
            summary[benchmark]?.GcStats is { } gc && gc.GetBytesAllocatedPerOperation(benchmark) is { } bytes
                ? $"{bytes / (double)frames:N0} B"
                : "-";
    }

    sealed class PerBattleColumn(string name, Func<Summary, BenchmarkCase, int, string> value) : IColumn
    {
        public string Id => nameof(PerBattleColumn) + name;
        public string ColumnName => name;
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => name == "Game s/wall s"
            ? "Seconds of play (frames times the frame time) per second of wall time, at the median"
            : "Bytes allocated per frame of the battle";

        public bool IsAvailable(Summary summary) => true;

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
            value(summary, benchmarkCase, FramesOf(benchmarkCase));

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);
    }
}
