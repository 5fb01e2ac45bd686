using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Playtest;

namespace Vexmora.Bench;

/// <summary>How an idle battle ended: enough to see that a change to the loop left every rule's result alone.</summary>
readonly record struct BattleOutcome(int Level, int Mission, string Title, string Reason, float ClockSeconds, int Frames,
    int CopCrystals, int HooliganCrystals, int LogLines, int LogHash)
{
    /// <summary>Seconds the player sits through: frames at the host's frame time, slow motion included.</summary>
    public float PlayerSeconds(float frameTime) => Frames * frameTime;
}

/// <summary>
/// A mission of the campaign as a player reaches it: the game started on a fresh data folder, every mission
/// unlocked and paid for in the real menu, the briefing tips skipped; then the player idles or plays.
/// </summary>
sealed class CampaignBattle : IDisposable
{
    /// <summary>More than any idle battle needs at 1/16 s frames (the longest clock is a few minutes).</summary>
    public const int FrameBudget = 200_000;

    readonly string folder = Directory.CreateTempSubdirectory("vexmora-bench-campaign-").FullName;
    readonly int level;
    readonly int mission;
    int firstFrame;

    /// <summary>Every line the game logged; kept off the console, whose writes would dwarf the game's own work.</summary>
    public readonly LogCapture Log = Engine.Log.Capture();

    public CampaignBattle(int level, int mission, float frameTime)
    {
        (this.level, this.mission) = (level, mission);
        Host = new HeadlessHost(frameTime);
        Host.Seed(level * 100 + mission);
        Platform.DataFolder = folder;
        GameStartup.Start();
        Require(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 3, 1200), "The menu did not open.");
        Host.Step(40);
        DataFactoryManager data = DataFactoryManager.data;
        foreach (DataFactoryManager.MissionData progress in data.missionData)
            for (int m = 0; m < progress.missionUnlocked.Count; m++) progress.missionUnlocked[m] = true;
        data.crystalCoin = 1_000_000;
        MainMenuControl menu = EngineObject.FindAnyOfType<MainMenuControl>()!;
        menu.selectedLevelNum = level;
        menu.selectedMissionNum = mission;
        menu.PlayMission();
        MessengerControl.messenger!.tipEnabled = false;
        menu.PlayBattleButton();
    }

    public HeadlessHost Host { get; }

    /// <summary>Steps until the battle scene has been built: its set-up has run and its first frame comes next.</summary>
    public void ToSetUp()
    {
        Require(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == 1, 1200), "The battle scene did not load.");
        firstFrame = Time.FrameCount;
    }

    public GameControl Game => GameObject.Find("GAME")!.GetComponent<GameControl>()!;

    /// <summary>Steps through the countdown until play has begun.</summary>
    public void ToPlay()
    {
        GameControl game = Game;
        Require(Host.RunUntil(() => game.playing, 1200), "The battle did not begin.");
    }

    /// <summary>
    /// Plays on from the set-up until the game-over check has decided the battle: idle, or with a player who acts
    /// every other frame, as the campaign check lets it.
    /// </summary>
    public BattleOutcome PlayToEnd(IBattlePlayer? player = null)
    {
        ToPlay();
        GameControl game = Game;
        if (player == null)
        {
            Require(Host.RunUntil(() => !game.playing, FrameBudget), $"Mission {level}-{mission} never ended.");
        }
        else
        {
            var view = new BattleView(game, new Presses(Host));
            while (game.playing && Time.FrameCount - firstFrame < FrameBudget)
            {
                player.Act(view);
                Host.Step(2);
            }
            Require(!game.playing, $"Mission {level}-{mission} never ended.");
        }
        return new BattleOutcome(level, mission, game.missionBoardManager?.resultTitleText?.Content ?? "", MessengerControl.messenger!.missionResultReason,
            game.currentTime, Time.FrameCount - firstFrame, game.copBadgeCoin, game.hooliganBadgeCoin,
            Log.Lines.Count, Log.Lines.Aggregate(17, (hash, line) => hash * 31 + StableHash(line.Text)));
    }

    // string.GetHashCode changes from run to run.
    static int StableHash(string text) => text.Aggregate(0, (hash, c) => hash * 31 + c);

    static void Require(bool held, string fault)
    {
        if (!held) throw new InvalidOperationException(fault);
    }

    public void Dispose()
    {
        Log.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
