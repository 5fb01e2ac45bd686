/*
 * Builds the mission buttons, one page per level, and gives each button's Mission its set-up.
 * BuildMissions reads the files once, makes the pages and stores the Mission components in
 * menu.levels. Levels and missions count from 1 in names and calls but from 0 in the arrays.
 * WorldManager.world must already hold its unit templates, because ReadMissionFiles draws the
 * catalogue's names from them.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    const float MissionButtonSize = 76f;

    // The level view under the district: one page of ten mission buttons per level, each carrying its
    // mission's set-up, built fresh from the mission files at every arrival.
    static void BuildMissions(MainMenuControl menu, Transform root)
    {
        MissionFile[]? files = ReadMissionFiles();

        GameObject view = Node("Level Container", root, new Vector2(0f, -300f), new Vector2(860f, 96f));
        menu.levelContainer = view.AddComponent<PagedScrollView>();
        GameObject pages = Node("Level Pages", view.Transform, Vector2.Zero, new Vector2(860f, 96f));
        menu.levelContainer.Content = pages.GetComponent<RectTransform>();
        // The follower's shownLevel starts at 0, so its first LateUpdate also turns the view to
        // the level already selected.
        var follower = view.AddComponent<LevelViewFollower>();
        (follower.menu, follower.view) = (menu, menu.levelContainer);

        menu.levels = new MainMenuControl.Level[LevelCount];
        for (int level = 1; level <= LevelCount; level++)
        {
            GameObject page = Node($"Level {level}", pages.Transform, Vector2.Zero, new Vector2(860f, 96f));
            var missions = new Mission[MissionsPerLevel];
            for (int m = 1; m <= MissionsPerLevel; m++)
            {
                Mission mission = MissionButton(menu, page.Transform, level, m);
                // Level 1, mission 3 reads files[0].missions[2]. The files must cover every level
                // and mission of these loops, or the index throws.
                if (files != null) MissionSetup.Apply(files[level - 1].missions[m - 1], level, mission, WorldManager.world);
                else (mission.levelNum, mission.missionNum, mission.backgroundIndex) = (level, m, level - 1);
                missions[m - 1] = mission;
            }
            menu.levels[level - 1] = new MainMenuControl.Level { missions = missions };
        }
    }

    // A broken file names itself in the log; the menu still opens, with missions that field no squads.
    static MissionFile[]? ReadMissionFiles()
    {
        WorldManager world = WorldManager.world;
        var catalogue = new CatalogueOrder
        {
            cops = NamesOf(world.cops),
            copRobots = NamesOf(world.copRobots),
            hooligans = NamesOf(world.hooligans),
            hooliganRobots = NamesOf(world.hooliganRobots),
        };
        // Only a ContentException is turned into null; any other exception goes on to the caller.
        try
        {
            return MissionFiles.Load(catalogue);
        }
        catch (ContentException exception)
        {
            Log.Error("The missions could not be read: " + exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Keeps the array's order but drops templates without a UnitIdentifier, so later names move
    /// up: A, one without, B gives A at 0 and B at 1.
    /// </summary>
    static List<UnitIdentifier.UnitName> NamesOf(GameObject[] templates) =>
        templates.Select(t => t.GetComponent<UnitIdentifier>()).OfType<UnitIdentifier>().Select(u => u.unitName).ToList();

    // The first three children are the stars, as the button expects.
    static Mission MissionButton(MainMenuControl menu, Transform page, int level, int m)
    {
        // Mission 1 sits at -387 and mission 10 at 387, so the ten are centred. The step of 86
        // leaves 10 units between buttons 76 wide.
        float x = -387f + (m - 1) * 86f;
        Image face = Picture($"Mission {level}-{m}", page, new Vector2(x, 8f), new Vector2(MissionButtonSize, MissionButtonSize),
            MenuPictures.Disc, MenuPictures.Blue);
        for (int i = 0; i < 3; i++)
            Picture($"Star {i}", face.Transform, new Vector2((i - 1) * 22f, -44f), new Vector2(24f, 24f), MenuPictures.Star, MenuPictures.Gold);
        // Added after the stars, so that they keep child indexes 0 to 2.
        Label("Number", face.Transform, Vector2.Zero, new Vector2(MissionButtonSize, MissionButtonSize), m.ToString(), 38f, Color.White, bold: true);
        Mission mission = face.GameObject.AddComponent<Mission>();
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // The handler belongs to the Mission component, which therefore has to be added before
        // this.
        button.OnClick.AddListener(mission.OnClick);
        return mission;
    }
}
