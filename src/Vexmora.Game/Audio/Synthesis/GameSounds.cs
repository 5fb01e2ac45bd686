/*
 * Ties each sound's name to the function that renders it. GameSoundClips walks Recipes, calls
 * every function once and registers the result under the same name, so a sound needs both a
 * constant and an entry here to be found. Many recipes also pass their name on as the noise seed,
 * which means that changing such a string alters the samples as well as the lookup path.
 */
namespace Vexmora.Game.Audio.Synthesis;

/// <summary>
/// Every sound of the game by name, made by the synthesiser. The same build always makes the same
/// samples: nothing here reads the clock or a shared random source.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Both human steps share one recipe; they differ in pitch (1 and 0.9) and in the noise seeded
    /// from these names.
    /// </summary>
    public const string HumanStep1 = "Human_Step_1";
    public const string HumanStep2 = "Human_Step_2";
    public const string RobotStep1 = "Robot_Step_1";
    public const string RobotStep2 = "Robot_Step_2";
    public const string MachineRolling = "Machine_Rolling";
    /// <summary>
    /// Lookups go by the string, which here differs from the constant's own name.
    /// </summary>
    public const string MovingLoop = "Robot_Moving_Loop";
    /// <summary>
    /// The hits share a recipe too: the human tone falls from 210 to 56 Hz, the robot one from 480
    /// to 128 Hz.
    /// </summary>
    public const string HitHuman = "Hit_Human";
    public const string HitRobot = "Hit_Robot";
    public const string BlastSmall = "Blast_Small";
    public const string BlastLarge = "Blast_Large";
    public const string CannonShot = "Cannon_Shot";
    /// <summary>
    /// The three chimes climb a C major chord: about 1047, 1319 and 1568 Hz.
    /// </summary>
    public const string StarChime1 = "Star_Chime_1";
    public const string StarChime2 = "Star_Chime_2";
    public const string StarChime3 = "Star_Chime_3";
    public const string ButtonClick = "Button_Click";
    public const string Firework1 = "Firework_1";
    public const string Firework2 = "Firework_2";
    public const string Firework3 = "Firework_3";
    public const string MissionCheer = "Mission_Cheer";
    public const string PartMissionCheer = "Part_Mission_Cheer";
    public const string GoalsComplete = "Goals_Complete";
    /// <summary>
    /// Both alarms swap tones a fourth apart, but the runner warning is half as high again and
    /// swaps every 0.125 s instead of 0.225 s.
    /// </summary>
    public const string RushAlarm = "Rush_Alarm";
    public const string RunnerWarningAlarm = "Runner_Warning_Alarm";
    public const string MusicMenu = "Music_Menu";
    public const string MusicBattleIntro = "Music_Battle_Intro";
    public const string MusicBattleMiddle = "Music_Battle_Middle";
    public const string MusicBattleMiddle2 = "Music_Battle_Middle_2";
    public const string MusicBattleRush = "Music_Battle_Rush";

    /// <summary>
    /// Holds functions, so building the table renders nothing; each call synthesises a fresh array.
    /// Entries are set by index, so a repeated key would silently replace the earlier recipe
    /// instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Recipes = new Dictionary<string, Func<float[]>>
    {
        [HumanStep1] = () => EffectSounds.HumanStep(HumanStep1, 1f),
        [HumanStep2] = () => EffectSounds.HumanStep(HumanStep2, 0.9f),
        [RobotStep1] = () => EffectSounds.RobotStep(RobotStep1, 1f),
        [RobotStep2] = () => EffectSounds.RobotStep(RobotStep2, 0.94f),
        [MachineRolling] = EffectSounds.MachineRolling,
        [MovingLoop] = EffectSounds.MovingLoop,
        [HitHuman] = () => EffectSounds.Hit(HitHuman, 0.7f),
        [HitRobot] = () => EffectSounds.Hit(HitRobot, 1.6f),
        [BlastSmall] = () => EffectSounds.Blast(BlastSmall, 0.6f),
        [BlastLarge] = () => EffectSounds.Blast(BlastLarge, 1.4f),
        [CannonShot] = EffectSounds.CannonShot,
        [StarChime1] = () => EffectSounds.Chime(Sequencer.Frequency("C6")),
        [StarChime2] = () => EffectSounds.Chime(Sequencer.Frequency("E6")),
        [StarChime3] = () => EffectSounds.Chime(Sequencer.Frequency("G6")),
        [ButtonClick] = EffectSounds.Click,
        [Firework1] = () => EffectSounds.Firework(Firework1, 1f),
        [Firework2] = () => EffectSounds.Firework(Firework2, 1.25f),
        [Firework3] = () => EffectSounds.Firework(Firework3, 0.8f),
        [MissionCheer] = () => EffectSounds.Cheer(MissionCheer, 2.2f),
        [PartMissionCheer] = () => EffectSounds.Cheer(PartMissionCheer, 1.2f),
        [GoalsComplete] = () => EffectSounds.Fanfare("C5 E5 G5 C6 - - - -"),
        [RushAlarm] = () => EffectSounds.Alarm(660f, 880f, 0.9f),
        [RunnerWarningAlarm] = () => EffectSounds.Alarm(990f, 1320f, 0.5f),
        [MusicMenu] = MusicLoops.Menu,
        [MusicBattleIntro] = MusicLoops.BattleIntro,
        [MusicBattleMiddle] = MusicLoops.BattleMiddle,
        [MusicBattleMiddle2] = MusicLoops.BattleMiddle2,
        [MusicBattleRush] = MusicLoops.BattleRush,
    };
}
