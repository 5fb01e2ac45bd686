/*
 * Builds the battle scene in code: Register ties Build to the scene's build index, and Build
 * creates the objects and wires them together. After the camera, board, input and displays exist,
 * it adds one GameControl and passes it through a row of helpers that fill its public fields. The
 * order matters, because later steps use objects made by earlier ones, and the controller needs
 * its fields before it starts.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Board;
using Vexmora.Game.Content;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.View;
using Vexmora.Game.Records;
using Vexmora.Game.TutorialTemplates;
using Vexmora.Game.UnitTemplates;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Scenes;

/// <summary>
/// Scene 1, the battle: the camera over the board, the board and its pointer, the input, the commander, the
/// displays, the tutorial, the effect pool and, last, the match controller "GAME", which sets the battle up
/// from the mission record when it starts.
/// </summary>
public static class BattleScene
{
    public const int BuildIndex = 1;
    public const string Name = "Battle";

    /// <summary>
    /// The middle of the board: the nine columns 0 to 8 centre on x = 4, and the spawn rows 0 and 9
    /// on y = 4.5. The negative z keeps the camera off the board's plane.
    /// </summary>
    static readonly Vector3 CameraPosition = new(4f, 4.5f, -10f);
    // Spawn tiles by serial: the leader in the middle, the deputies two columns either side.
    static readonly Vector2[] CopSpawns = [new(4f, 0f), new(6f, 0f), new(2f, 0f)];
    /// <summary>Where the cops' leader starts unless the mission places the squad itself.</summary>
    public static int LeaderSpawnColumn => (int)CopSpawns[0].X;
    /// <summary>
    /// The deputies are mirrored against the cops' list: serial 1 stands in column 2 here but in
    /// column 6 there. Reordering either list changes which unit starts where.
    /// </summary>
    static readonly Vector2[] HooliganSpawns = [new(4f, 9f), new(2f, 9f), new(6f, 9f)];

    /// <summary>Makes the scene and the backgrounds it places known; done once at start-up.</summary>
    public static void Register()
    {
        BattleBackgrounds.Register();
        SceneManager.Register(BuildIndex, Name, Build);
    }

    /// <summary>A mission's tile-map picture: content/maps/level{L}_mission{MM}.png.</summary>
    public static string MapPath(int level, int mission) => ContentFiles.PathOf($"maps/level{level}_mission{mission:00}.png");

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = CameraPosition;
        camera.AddComponent<Camera>();
        camera.AddComponent<FootballBehaviour>();
        camera.AddComponent<CameraShake>();

        // The board builds itself before any unit asks it for a tile.
        BoardTemplates.CreateMap();
        BoardTemplates.CreateTargetPointer();
        // The pool is made only when a DamageEffects instance already exists; otherwise the battle
        // is built without one.
        if (DamageEffects.Instance != null) DamageEffectsAsset.CreatePool(DamageEffects.Instance);

        var input = new GameObject("USER").AddComponent<UserControl>();
        // Created without a parent; BattleHud.Build later moves it under the canvas and sets its
        // size, font and colour.
        input.warningText = new GameObject("Warning Text").AddComponent<Text>();
        new GameObject("AI").AddComponent<AIControl>();
        TutorialTemplate.Create();
        BottomHudTemplate.Create();
        HealthBarTemplates.CreateCanvas();

        var gameObject = new GameObject("GAME");
        var game = gameObject.AddComponent<GameControl>();
        gameObject.AddComponent<AudioSource>();
        // This must precede FillScene, which reads the badge boards and the timer text that are
        // assigned here.
        GameObject hud = BattleHud.Build(game, input.warningText);
        InputSceneParts.Build(input, hud);
        BattleBoardMarks.Build(game);
        BattleGoalMarks.Build(game);
        FillScene(game);
        ResultPanelTemplate.Create(game);
        BattleFlowParts.Build(game);
        // Comes last so that the buttons made by the steps above already exist when the scene is
        // searched for them.
        ButtonClicks.AddToEveryButton(scene);
    }

    /// <summary>
    /// Fills the controller's scene references and starting values. The display widgets must
    /// already be set, since gameEndOffElements takes their objects without a null check.
    /// </summary>
    static void FillScene(GameControl game)
    {
        game.robotActive = [true, true];
        // Three places a side, matching the three spawn tiles; they are null until units are put
        // in.
        game.cops = new GameObject?[3];
        game.hooligans = new GameObject?[3];
        game.copTransforms = SpawnPoints("Cop Spawn", CopSpawns);
        game.hooliganTransforms = SpawnPoints("Hooligan Spawn", HooliganSpawns);
        game.BGContainer = new GameObject("BG Container").Transform;
        // One zero for each unit record, so a unit's data slot is also its index here: 12 records
        // give 12 counters. Without loaded data the list is empty.
        game.unitXPCollected = Enumerable.Repeat(0, DataFactoryManager.data?.unitData.Count ?? 0).ToList();
        // A bonus whose template is not registered keeps its entry but has a null bonusObject.
        game.bonusElements =
        [
            new GameControl.BonusElement
            {
                bonusName = "Crystal", maxAtOnce = 2, startSpawnTime = 20f, bonusObject = Template(UnitTemplateRegistry.CrystalBonusPath),
            },
            new GameControl.BonusElement
            {
                bonusName = "Health", maxAtOnce = 1, startSpawnTime = 40f, bonusObject = Template(UnitTemplateRegistry.HealthBonusPath),
            },
        ];
        game.gameEndOffElements = [game.copBadgeCoinBoardAnim!.GameObject, game.hooliganBadgeCoinBoardAnim!.GameObject,
            game.timerText!.GameObject];
        FillSounds(game);
    }

    // The bonus templates are registered with the unit templates at start-up.
    static GameObject? Template(string path) => Resources.Contains(path) ? Resources.Load<GameObject>(path) : null;

    /// <summary>
    /// Makes one empty object per tile, in list order, so the array index is the unit's serial: the
    /// second cop tile becomes "Cop Spawn 1" at (6, 0).
    /// </summary>
    static Transform?[] SpawnPoints(string name, Vector2[] tiles) =>
        tiles.Select((tile, serial) =>
        {
            var point = new GameObject($"{name} {serial}");
            point.Transform.Position = new Vector3(tile, 0f);
            return (Transform?)point.Transform;
        }).ToArray();

    static void FillSounds(GameControl game)
    {
        var sounds = new GameObject("Battle Sounds");
        // This source gets no clip of its own because the countdown has two, held in
        // countDownSounds.
        game.countDownAudio = Source(sounds, null);
        game.countDownSounds = [GameSoundClips.Get(GameSounds.ButtonClick), GameSoundClips.Get(GameSounds.StarChime3)];
        game.epicGameStartSound = Source(sounds, GameSounds.Firework1);
        game.rushModeSound = GameSoundClips.Get(GameSounds.RushAlarm);
        game.runnerWarningAlarm = Source(sounds, GameSounds.RunnerWarningAlarm);
        game.summonSound = Source(sounds, GameSounds.StarChime1);
        // Automatic summons are the cops' own.
        game.summonParticle = UnitEffects.CreateSummonEffect(FlagID.Cop);
        game.humanHitWarning = Source(sounds, GameSounds.HitHuman);
        game.suspenseSound = Source(sounds, GameSounds.StarChime2);
        game.partMissionCheer = Source(sounds, GameSounds.PartMissionCheer);
        game.missionCheer = Source(sounds, GameSounds.MissionCheer);
        game.goalsComplete = Source(sounds, GameSounds.GoalsComplete);
        game.goalAchievedVoice = Source(sounds, GameSounds.StarChime3);

        // The music has its own object, apart from the sound effects, and carries a
        // MusicIdentifier. Its source starts without a clip; the clips for each phase are handed
        // over in the lists below.
        var music = new GameObject("Battle Music");
        AudioSource musicSource = music.AddComponent<AudioSource>();
        music.AddComponent<MusicIdentifier>();
        game.musicSources = [musicSource];
        game.introClips = [GameSoundClips.Get(GameSounds.MusicBattleIntro)];
        game.middleClips = [GameSoundClips.Get(GameSounds.MusicBattleMiddle)];
        game.middle2Clips = [GameSoundClips.Get(GameSounds.MusicBattleMiddle2)];
        game.rushClips = [GameSoundClips.Get(GameSounds.MusicBattleRush)];
    }

    /// <summary>
    /// Adds a child object with its own audio source, so sounds held by different sources can
    /// overlap. The clip's name also names the child; a null clip leaves the source empty and names
    /// it "Count Down".
    /// </summary>
    static AudioSource Source(GameObject holder, string? clip)
    {
        var child = new GameObject(clip ?? "Count Down");
        child.Transform.SetParent(holder.Transform);
        AudioSource source = child.AddComponent<AudioSource>();
        if (clip != null) source.Clip = GameSoundClips.Get(clip);
        return source;
    }
}
