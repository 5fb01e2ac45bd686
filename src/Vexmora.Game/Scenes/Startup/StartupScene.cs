using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Services;
using Vexmora.Game.UnitTemplates;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Scenes.Startup;

/// <summary>
/// Scene 0: the save record, the catalogue and the mission record, which live on from here for the whole
/// run, and the start-up sequence that hands over to the main menu.
/// </summary>
public static class StartupScene
{
    public const int BuildIndex = 0;
    public const string Name = "Startup";

    public static void Register() => SceneManager.Register(BuildIndex, Name, Build);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        // Later arrivals (a language change) find the first instances alive; their copies remove themselves.
        new GameObject("DataFactoryManager").AddComponent<DataFactoryManager>();
        if (!EngineObject.IsAlive(WorldManager.world)) NewCatalogue();
        new GameObject("MessengerControl").AddComponent<MessengerControl>();
        LinkTowers(MessengerControl.messenger!);
        // The outside services keep their first instance across loads.
        new GameObject("IAPManager").AddComponent<IAPManager>();
        new GameObject("OvraAdsManager").AddComponent<OvraAdsManager>();
        new GameObject("NotificationControl").AddComponent<NotificationControl>();

        // The desktop build carries all its content: no expansion file to check.
        new GameObject("InitialSceneManager").AddComponent<InitialSceneManager>().splitBinary = false;
    }

    // No mission names a tower: every battle fields the same two, held by the record for the whole run.
    static void LinkTowers(MessengerControl mission)
    {
        mission.towerInstance ??= Resources.Load<GameObject>(UnitTemplateRegistry.TowerPath(FlagID.Cop));
        mission.hooliganTowerInstance ??= Resources.Load<GameObject>(UnitTemplateRegistry.TowerPath(FlagID.Hooligaan));
    }

    static void NewCatalogue()
    {
        RegisterCataloguePictures();
        WorldManager world = new GameObject("WorldManager").AddComponent<WorldManager>();
        UnitTemplateRegistry.FillCatalogue(world);
    }

    // The catalogue names its rank badges by path; these are the pictures behind them.
    static void RegisterCataloguePictures()
    {
        ProgressionTable table = ProgressionTable.Load();
        for (int k = 0; k < table.playerXPLevels.Length; k++)
            Resources.Register(table.playerXPLevels[k].rankBadge, MenuPictures.Badge(k, table.playerXPLevels.Length));
    }
}
