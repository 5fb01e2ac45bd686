using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.PlayerInput;

/// <summary>
/// The match controller of a hand-built battle that is already playing: no set-up or countdown from the mission
/// record and no end of battle; its tower and restriction rules stood in for, each deployment asked for noted.
/// </summary>
internal sealed class InputGame : GameControl
{
    protected override void Start() => FindAndSync();
    public override void GameOverCheck() { }

    public readonly List<(int x, int y)> TowerDeploys = [];
    public readonly HashSet<(int x, int y)> BonusTiles = [];
    public bool restrictionAvailable = false;

    public override bool TileClearedOfBonus(int x, int y) => !BonusTiles.Contains((x, y));

    public override void DeployCopTower(int tileX, int tileY) => TowerDeploys.Add((tileX, tileY));
    public override bool MissionRestrictionAvailable() => restrictionAvailable;
}

/// <summary>
/// A playing battle on the headless host, tapped through the real camera, touch ray and tile colliders: the records,
/// the open 9 x 10 board, the match controller, the input with its warning line, selection mark and name pop-up,
/// and the bottom display. Units come from the catalogue.
/// </summary>
internal sealed class InputBattle
{
    public const float TapDelay = 0.25f;
    public const string TapClip = "TileSelect";

    public readonly HeadlessHost Host = new();
    public readonly MessengerControl Mission;
    public readonly DataFactoryManager Data;
    public readonly InputGame Game;
    public readonly TileMap Map;
    public readonly UserControl User;
    public readonly BottomHUDManager Bottom;
    public readonly AudioSource TapSound;

    public InputBattle(bool tutorial = false)
    {
        MessengerControl.messenger = null;
        WorldManager.world = null!;
        DataFactoryManager.data = null!;
        Mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        Mission.copMovePermit = [true, true, true];
        Mission.copSummonPermit = [true, true, true];
        Mission.isTutorial = tutorial;
        Mission.missionGoalDescription = "Reach the top row";
        // One open goal, so that the line falls back to its description while playing.
        Mission.missionGoals = [new MissionGoal { unitName = UnitName.Maya }];
        Data = PlayingMatch.Records();

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(4f, 4.5f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 8f;

        Map = BoardTemplates.CreateMap();
        BoardTemplates.CreateTargetPointer();
        Game = new GameObject("GAME").AddComponent<InputGame>();
        PlayingMatch.Start(Game, Data);

        var userObject = new GameObject("USER");
        TapSound = userObject.AddComponent<AudioSource>();
        TapSound.Clip = new AudioClip(TapClip, new float[441], 1, 44100);
        User = userObject.AddComponent<UserControl>();
        User.maxTapDelay = TapDelay;
        User.warningText = new GameObject("WarningText").AddComponent<Text>();
        User.selectionMarker = new GameObject("SelectionMarker");
        Bottom = new GameObject("BottomHUD").AddComponent<BottomHUDManager>();
        new GameObject("AI").AddComponent<AIControl>();
        new GameObject("TopHUD").AddComponent<TopHUDManager>();
        Host.Step();
        User.userPermit = true;
    }

    /// <summary>
    /// A cop from the catalogue with its real stats and timings; Billy by default, of move range 2. It fires where
    /// a double tap says, as the input's manual mode serves it (the catalogue gives that mode to the bomb specialist).
    /// </summary>
    public static MoveBehaviour CopTemplate(UnitName name = UnitName.Billy)
    {
        MoveBehaviour template = UnitBattle.Catalogue(name, FlagID.Cop);
        template.attackable = true;
        return template;
    }

    /// <summary>A cop with the catalogue's Runner Junior in robot slot 0, selected through the bottom display's first slot.</summary>
    public MoveBehaviour SummoningCop(int x = 4, int y = 2)
    {
        Mission.copRobotSet[0].robots = [UnitBattle.Catalogue(UnitName.Junior, FlagID.Cop).GameObject, null];
        MoveBehaviour cop = Cops((CopTemplate(), x, y))[0];
        Bottom.CharSlotButtonFunc(0);
        return cop;
    }

    /// <summary>Places the cops in serial order and lets them take their tiles.</summary>
    public MoveBehaviour[] Cops(params (MoveBehaviour template, int x, int y)[] squad)
    {
        MoveBehaviour[] units = squad
            .Select(s => EngineObject.Instantiate(s.template.GameObject, new Vector3(s.x, s.y, 0), 0f).GetComponent<MoveBehaviour>()!)
            .ToArray();
        Game.cops = units.Select(u => (GameObject?)u.GameObject).ToArray();
        Bottom.SyncSlots(Game.cops);
        Seconds(0.5f);
        return units;
    }

    public MoveBehaviour Cop(int x = 4, int y = 2) => Cops((CopTemplate(), x, y))[0];

    /// <summary>A cop of move range 2 on the tile, selected by the input.</summary>
    public MoveBehaviour SelectedCop(int x = 4, int y = 2)
    {
        MoveBehaviour cop = Cop(x, y);
        User.SelectHuman(cop.GameObject);
        return cop;
    }

    public void Seconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Host.FrameTime - 1e-3f));

    /// <summary>A press and release on the tile, through the camera; the press lands on the next frame.</summary>
    public void Tap(int x, int y) => Host.TapWorld(new Vector3(x, y, 0f));

    /// <summary>A single tap on the tile, stepped until the input has acted on it.</summary>
    public void SingleTap(int x, int y)
    {
        Tap(x, y);
        Seconds(TapDelay + 0.05f);
    }

    /// <summary>Two taps inside the window, stepped through both presses.</summary>
    public void DoubleTap(int x, int y)
    {
        Tap(x, y);
        Tap(x, y);
        Host.Step(4);
    }

    /// <summary>The unit took a walk order: it has a path, or is on the last step of one.</summary>
    public static bool Walks(MoveBehaviour unit) => unit.currentPath != null || unit.state == MoveBehaviour.charState.Walking;

    public string Kind(int x, int y) => Map.GetTileType(x, y).name;

    public string Line => User.warningText!.Content;

    public bool MoveMarkerOn(int x, int y) => Map.moveTileMarkerInstances[x, y].ActiveSelf;

    public bool SummonMarkerOn(int x, int y) => Map.summonTileMarkerInstances[x, y].ActiveSelf;

    public int MoveMarkersOn => Map.moveTileMarkerInstances.Cast<GameObject>().Count(m => m.ActiveSelf);

    public int SummonMarkersOn => Map.summonTileMarkerInstances.Cast<GameObject>().Count(m => m.ActiveSelf);
}
