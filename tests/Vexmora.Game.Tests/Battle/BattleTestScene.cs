using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Tests.Journeys;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle;

/// <summary>
/// The real battle scene on the headless host at a sixteenth of a second a frame (exact in binary, so waits end on the frame they name), over an open board, with the three
/// records in a data folder of its own and a mission of three cops and three hooligans, each with robots.
/// </summary>
internal sealed class BattleTestScene : IDisposable
{
    public const float FrameTime = 1f / 16f;

    public readonly HeadlessHost Host = new(FrameTime);
    public readonly MessengerControl Mission;
    public readonly DataFactoryManager Data;
    readonly string folder;

    public BattleTestScene()
    {
        Player.ForgetLastRun();
        Host.Seed(7);
        GameSoundClips.Register();
        folder = Directory.CreateTempSubdirectory("vexmora-battle-").FullName;
        Platform.DataFolder = folder;
        Mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        // The card frames the world reads when it is created.
        CardTemplates.RegisterBorders();
        UnitTemplateRegistry.Register();
        UnitTemplateRegistry.FillCatalogue(new GameObject("World").AddComponent<WorldManager>());
        Data = new GameObject("DataFactory").AddComponent<DataFactoryManager>();

        Mission.copInstances = [Cop(UnitName.Maya), Cop(UnitName.Billy), Cop(UnitName.Buck)];
        Mission.hooliganInstances = [Hooligan(UnitName.Deryk), Hooligan(UnitName.Dylan), Hooligan(UnitName.Snake)];
        Mission.copMovePermit = [true, true, true];
        Mission.copSummonPermit = [true, true, true];
        for (int i = 0; i < 3; i++)
        {
            Mission.copRobotSet[i].robots = [Robot(UnitName.Junior, FlagID.Cop), Robot(UnitName.Kanji, FlagID.Cop)];
            Mission.hooliganRobotSet[i].robots = [Robot(UnitName.Bentae, FlagID.Hooligaan), null];
        }
        Mission.copBadgeCoin = 100;
        Mission.hooliganBadgeCoin = 100;
        Mission.maxCopRobot = 3;
        Mission.maxRobotsInGame = 3;
        Mission.assaultMode = false;
        BattleScene.Register();
    }

    public GameControl Game => GameObject.Find("GAME")!.GetComponent<GameControl>()!;

    /// <summary>Loads the battle and runs its first frame, in which the controller sets the battle up.</summary>
    public GameControl Load()
    {
        SceneManager.LoadScene(BattleScene.BuildIndex);
        // The scene is built at the end of this frame and starts in the next.
        Host.Step(2);
        return Game;
    }

    /// <summary>Loads the battle and steps until play has begun.</summary>
    public GameControl Play()
    {
        GameControl game = Load();
        Assert.True(Host.RunUntil(() => game.playing, 200));
        return game;
    }

    /// <summary>Steps past the tenth of a second after set-up at which both squads are placed.</summary>
    public void AfterSpawns() => Host.Step(2);

    public void Seconds(float seconds) => Host.Step((int)MathF.Round(seconds / FrameTime));

    public static GameObject Cop(UnitName name) => Catalogue(name, UnitType.Human, FlagID.Cop);

    public static GameObject Hooligan(UnitName name) => Catalogue(name, UnitType.Human, FlagID.Hooligaan);

    public static GameObject Robot(UnitName name, FlagID side) => Catalogue(name, UnitType.Robot, side);

    public static int Price(UnitName robot, FlagID side = FlagID.Cop) => GameControl.RobotPrice(Robot(robot, side));

    public static GameObject Crate(FlagID side) => Resources.Load<GameObject>(UnitTemplateRegistry.CratePath(side))!;

    public static GameObject Tower(FlagID side) => Resources.Load<GameObject>(UnitTemplateRegistry.TowerPath(side))!;

    static GameObject Catalogue(UnitName name, UnitType type, FlagID side) =>
        UnitTemplateRegistry.Template(name, type, side) ?? throw new InvalidOperationException($"{name} is not in the catalogue");

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
