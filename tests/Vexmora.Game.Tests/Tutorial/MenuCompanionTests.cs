/*
 * Checks what the menu and tutorial panel do around the lessons: how SelectionControl hands robots
 * to the hooligans, and when the panel makes its opening sound. Both tests load a battle scene,
 * act, and step the host before they look.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class MenuCompanionTests
{
    [Fact]
    public void The_menu_deals_each_hooligan_a_shuffled_robot_and_leaves_the_rest_with_too_few()
    {
        using var battle = new BattleTestScene();
        battle.Load();
        GameObject[] robots = Enumerable.Range(0, 5).Select(i => new GameObject($"Robot {i}")).ToArray();

        // The expected order comes from the same swaps with the same seed, so it holds only while
        // the component makes its draws in this order. Seeding again below rewinds the sequence.
        GameRandom.Seed(3);
        var expected = robots.Cast<GameObject?>().ToList();
        for (int i = 0; i < expected.Count; i++)
        {
            int j = GameRandom.Range(i, expected.Count);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }
        GameRandom.Seed(3);
        var selection = new GameObject("SELECTION").AddComponent<SelectionControl>();
        selection.randomHooliganRobots = [.. robots];
        battle.Host.Step();
        Assert.Equal(expected.Take(3), battle.Mission.hooliganRobotSet.Select(set => set.robots[0]));

        // Two robots cannot fill three places, so the third hooligan must keep the robot dealt
        // before.
        GameObject? third = battle.Mission.hooliganRobotSet[2].robots[0];
        var few = new GameObject("SELECTION").AddComponent<SelectionControl>();
        few.randomHooliganRobots = [robots[0], robots[1]];
        battle.Host.Step();
        Assert.Same(third, battle.Mission.hooliganRobotSet[2].robots[0]);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_panel_sounds_as_it_opens_only_with_sound_on(bool soundFlag, bool sounded)
    {
        using var battle = new BattleTestScene();
        battle.Load();
        DataFactoryManager.data.soundFlag = soundFlag;
        TutorialManager tutorial = Manager;
        tutorial.tutorialUI!.SetActive(true);
        // Clears earlier sounds, so what is found afterwards came from the opening.
        battle.Host.Sound.Clear();
        tutorial.tutorialPanel!.SetBool("OnView", true);
        battle.Host.Step(3);
        Assert.Equal(sounded, battle.Host.Sound.Played.Any(s => s.Source == "TutorialPanel"));
    }
}
