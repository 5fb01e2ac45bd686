using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class LessonTests
{
    static BottomHUDManager Hud => GameObject.Find("BottomHUD")!.GetComponent<BottomHUDManager>()!;

    static bool[] Interactable(BottomHUDManager hud) =>
        hud.charSlots.Concat(hud.robotSlots).Select(slot => slot!.Interactable).ToArray();

    static BattleTestScene Lesson(int num)
    {
        var battle = new BattleTestScene();
        (battle.Mission.isTutorial, battle.Mission.tutorialPart) = (true, num);
        return battle;
    }

    [Fact]
    public void Lesson_two_has_each_held_cop_summon_its_first_robot_in_turn_and_ends_with_its_star()
    {
        using BattleTestScene battle = Lesson(2);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();

        Assert.Equal(LessonTexts.HowToSummon, PressNext(battle));
        battle.Host.Step();
        Assert.True(Shown(tutorial.copSummonRowIndicator));
        Assert.Equal(LessonTexts.SummonRows, PressNext(battle));
        Assert.All(game.cops, cop => Assert.False(cop!.GetComponent<MoveBehaviour>()!.movable));

        int[] order = [1, 0, 2];
        for (int i = 0; i < 3; i++)
        {
            int c = order[i];
            battle.Host.Step();
            Assert.False(Shown(tutorial.copSummonRowIndicator));
            Assert.Equal(Enumerable.Range(0, 5).Select(s => s == c).ToArray(), Interactable(hud));
            hud.CharSlotButtonFunc(c);
            battle.Host.Step();
            Assert.Equal([false, false, false, true, false], Interactable(hud));
            MoveBehaviour cop = game.cops[c]!.GetComponent<MoveBehaviour>()!;
            Assert.True(battle.Host.RunUntil(() => cop.GetMoveCharge(), 16 * 10));
            hud.RobotSlotButtonFunc(0);
            battle.Host.Step();
            Assert.True(GameObject.Find("USER")!.GetComponent<UserControl>()!.tutorialPermitAll);

            (int x, int y) tile = Enumerable.Range(0, map.mapSizeX).Select(column => (column, 1))
                .First(t => map.CanSummonOnTile(t.column, 1, UnitIdentifier.FlagID.Cop));
            battle.Host.TapWorld(new Vector3(tile.x, tile.y, 0f));
            Assert.True(battle.Host.RunUntil(() => game.copRobots.Count == i + 1, 16 * 5));
            battle.Host.Step();
            Assert.False(GameObject.Find("USER")!.GetComponent<UserControl>()!.tutorialPermitAll);
            battle.Seconds(2f);
        }
        battle.Host.Step();
        Assert.True(Shown(tutorial.nextToTutorialButtons[1]));
        Assert.True(DataFactoryManager.data.tutorialStar[1]);
        Assert.All(Interactable(hud), Assert.False);
    }
}
