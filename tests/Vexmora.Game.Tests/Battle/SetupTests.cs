/*
 * Checks what a loaded battle puts on the board: squads, towers, crates, cannons, health bars and
 * the background. It also covers the record of introduced units and the goal text given to the
 * player's input. Load builds the scene with the squads still missing, and AfterSpawns runs on
 * until they have arrived. Anything the spawns need, such as the health bar templates, has to be
 * set between the two calls.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Tests.Units.MoveBehaviourTests;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle;

public class SetupTests
{
    /// <summary>
    /// Throws on a unit that has not arrived, so a missing spawn fails the test.
    /// </summary>
    static Vector3 At(GameObject? unit) => unit!.Transform.Position;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_squads_towers_crates_and_cannons_arrive_a_tenth_of_a_second_in_each_with_a_health_bar(bool customPlacement)
    {
        using var battle = new BattleTestScene();
        MessengerControl mission = battle.Mission;
        mission.useCustomPlacement = customPlacement;
        // The tiles are filled in for both cases, so without the switch they have to be ignored.
        mission.customCopPlacement = [new(1f, 1f), new(3f, 0f), new(7f, 1f)];
        mission.towerInstance = BattleTestScene.Tower(FlagID.Cop);
        mission.hooliganTowerInstance = BattleTestScene.Tower(FlagID.Hooligaan);
        GameObject crate = BattleTestScene.Crate(FlagID.Cop);
        mission.copCrates = [new MessengerControl.ValuableCrate { crate = crate, startPosition = new(3f, 2f) }];
        mission.hooliganCrates = [new MessengerControl.ValuableCrate { crate = crate, startPosition = new(5f, 7f) }];
        mission.hooliganCannons = [new Cannon { cannon = crate, startPosition = new(8f, 6f) }];

        GameControl game = battle.Load();
        UnitHealthBar bars = GameObject.Find("Canvas_UnitHealthBar")!.GetComponent<UnitHealthBar>()!;
        // Each unit's bar is made from these templates when it arrives, so they must be set before
        // the spawns run.
        bars.leaderHealthBar = Templates.Create("LeaderBar");
        bars.copHealthBar = bars.hooliganHealthBar = Templates.Create("Bar");
        Assert.All(game.cops, cop => Assert.Null(cop));

        battle.AfterSpawns();
        // The default order of columns is 4, 6, 2 on row 0. Custom placement moves only the cops;
        // the hooligans below stand on the same tiles in both cases.
        Vector3[] copTiles = customPlacement
            ? [new(1f, 1f, 0f), new(3f, 0f, 0f), new(7f, 1f, 0f)]
            : [new(4f, 0f, 0f), new(6f, 0f, 0f), new(2f, 0f, 0f)];
        Assert.Equal(copTiles, game.cops.Select(At));
        Assert.Equal([new(4f, 9f, 0f), new(2f, 9f, 0f), new(6f, 9f, 0f)], game.hooligans.Select(At));
        Assert.Equal([UnitName.Maya, UnitName.Billy, UnitName.Buck], game.copUnits.Select(u => u!.unitName));
        Assert.Equal(UnitName.Snake, game.hooliganUnits[2]!.unitName);
        // The towers already exist at this point but stay switched off until they are deployed.
        Assert.False(game.copTower!.ActiveSelf);
        Assert.False(game.hooliganTower!.ActiveSelf);
        Assert.Equal(new Vector3(3f, 2f, 0f), At(Assert.Single(game.copCrates)));
        Assert.Equal(new Vector3(5f, 7f, 0f), At(Assert.Single(game.hooliganCrates)));
        // Six humans, two crates and the cannon; towers get theirs when deployed.
        Assert.Equal(9, bars.healthBars.Count);
        Assert.Equal(2, bars.healthBars.Count(bar => bar!.Name == "LeaderBar"));
        // The bottom controls accept input once the spawns are over.
        Assert.True(GameObject.Find("BottomHUD")!.GetComponent<BottomHUDManager>()!.operatePermit);
    }

    [Fact]
    public void The_cops_and_the_robots_they_may_summon_are_marked_introduced_and_saved_at_once()
    {
        using var battle = new BattleTestScene();
        // The empty first slot must be skipped without stopping the second from being introduced.
        battle.Mission.copRobotSet[2].robots = [null, BattleTestScene.Robot(UnitName.Elka, FlagID.Cop)];
        battle.Load();
        battle.AfterSpawns();

        int[] introduced = Enumerable.Range(0, battle.Data.unitIntroduced.Count).Where(i => battle.Data.unitIntroduced[i]).ToArray();
        // Billy 1, Buck 2, Maya 6; Elka, Junior and Kanji in the robots' slots 10, 12 and 13.
        Assert.Subset(new HashSet<int> { 1, 2, 6, 10, 12, 13 }, introduced.ToHashSet());
        // The test asks for no save, so the file has to come from the load itself.
        Assert.True(File.Exists(Path.Combine(Platform.DataFolder, "playerInfo.dat")));
    }

    [Fact]
    public void The_background_the_loading_scene_handed_over_stands_in_its_container_and_a_missing_one_is_only_noted()
    {
        // Each battle has its own block, so the first is torn down before the second is built.
        using (var battle = new BattleTestScene())
        {
            BattleBackgrounds.Register();
            // The mission carries the prefab into the battle, and its copy must be the container's
            // only child.
            battle.Mission.BG_Prefab = Resources.Load<GameObject>(BattleBackgrounds.PathOf(3));
            battle.Load();
            Transform background = Assert.Single(GameObject.Find("BG Container")!.Transform.Children);
            Assert.Equal("BG_3", background.GameObject.Name);
        }
        using (var battle = new BattleTestScene())
        {
            using LogCapture log = Log.Capture();
            GameControl game = battle.Load();
            Assert.True(log.Contains(LogLevel.Warning, "no background"));
            // The missing background must not stop the setup, so the cops still have to arrive.
            battle.AfterSpawns();
            Assert.All(game.cops, cop => Assert.NotNull(cop));
        }
    }

    [Theory]
    [InlineData("", "KEEP")]
    [InlineData("Reach the <color=#24e7e5>flag</color>", "Reach the <color=#24e7e5>flag</color>")]
    public void A_goal_description_becomes_the_inputs_final_word(string description, string finalWord)
    {
        using var battle = new BattleTestScene();
        battle.Mission.missionGoalDescription = description;
        // A builder of its own lets the test put KEEP into the input while the scene is being
        // built, before the load deals with the goal text. KEEP at the end therefore means that
        // the load left the word alone.
        SceneManager.Register(BattleScene.BuildIndex, "Battle", scene =>
        {
            BattleScene.Build(scene);
            GameObject.Find("USER")!.GetComponent<Agents.UserControl>()!.finalWord = "KEEP";
        });
        battle.Load();
        // A description that is taken over arrives whole, colour tags included.
        Assert.Equal(finalWord, GameObject.Find("USER")!.GetComponent<Agents.UserControl>()!.finalWord);
    }
}
