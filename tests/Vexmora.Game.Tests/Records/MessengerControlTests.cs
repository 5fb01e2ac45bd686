/*
 * Checks the MessengerControl record that is reached through a static field: its defaults, what
 * ClearMessenger resets and how a second copy behaves. Adding the component registers it at once,
 * so the tests read the field without running a frame. The constructor empties that field first,
 * and the clearing test fills squads with templates to see which values survive.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Records;

public sealed class MessengerControlTests
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// The static field outlives a test, and a record left in it would make the next one count as a
    /// second copy.
    /// </summary>
    public MessengerControlTests() => MessengerControl.messenger = null;

    /// <summary>
    /// The template carries a controller, so the clearing test can see it being dropped.
    /// </summary>
    static GameObject UnitTemplate(string name)
    {
        GameObject template = Templates.Create(name);
        template.AddComponent<MoveBehaviour>().animatorController = new AnimatorController(name);
        return template;
    }

    [Fact]
    public void A_new_record_holds_the_defaults_the_battle_relies_on()
    {
        MessengerControl m = new GameObject("Messenger").AddComponent<MessengerControl>();

        Assert.Same(m, MessengerControl.messenger);
        Assert.Equal(1, m.gameLevel);
        Assert.Equal(3, m.copRobotSet.Length);
        Assert.All(m.copRobotSet.Concat(m.hooliganRobotSet), set => Assert.Equal(2, set.robots.Length));
        Assert.Equal(new[] { 0, 0 }, m.hooliganCustomSummonRow);
        // Three entries, all false.
        Assert.Equal(new bool[3], m.consumeCrystal);
        Assert.Equal((1, true, true), (m.bombDropAmount, m.assaultMode, m.addCrystalGain));
        Assert.Equal(new[] { -1, -1, -1, -1 },
            new[] { m.healthBonusLimit, m.healthBonusMin, m.crystalBonusLimit, m.crystalBonusMin });
        Assert.Equal("", m.missionGoalDescription);
    }

    [Fact]
    public void ClearMessenger_drops_squads_controllers_texts_and_results_and_keeps_the_rest()
    {
        MessengerControl m = new GameObject("Messenger").AddComponent<MessengerControl>();
        GameObject maya = UnitTemplate("Maya"), penelope = UnitTemplate("Penelope"), junior = UnitTemplate("Junior");
        // Placed in a cop squad and a hooligan squad, so clearing meets the same template twice
        // and must cope with its controller being gone.
        GameObject shared = UnitTemplate("Kanji");
        m.copInstances[0] = maya;
        m.hooliganInstances[2] = penelope;
        m.copRobotSet[0].robots[0] = junior;
        m.copRobotSet[1].robots[1] = shared;
        m.hooliganRobotSet[2].robots[0] = shared;
        m.missionGoalDetails = "details";
        m.missionHint = "hint";
        m.missionGoalDescription = "Reach the tiles";
        m.missionResultReason = "You Won";
        m.crystalUsed = 120;
        m.crystalGained = 30;
        var goals = new[] { new MissionGoal { reachBase = 2 } };
        m.missionGoals = goals;
        m.newUnlockedUnit.Add(junior);

        m.ClearMessenger();

        Assert.All(m.copInstances.Concat(m.hooliganInstances), Assert.Null);
        Assert.All(m.copRobotSet.Concat(m.hooliganRobotSet).SelectMany(s => s.robots), Assert.Null);
        Assert.All(new[] { maya, penelope, junior, shared },
            t => Assert.Null(t.GetComponent<MoveBehaviour>()!.animatorController));
        // Texts become empty strings, not null.
        Assert.Equal(("", "", "", 0, 0),
            (m.missionGoalDetails, m.missionHint, m.missionResultReason, m.crystalUsed, m.crystalGained));
        // The description stays although the other goal text is cleared.
        Assert.Equal("Reach the tiles", m.missionGoalDescription);
        Assert.Same(goals, m.missionGoals);
        // The goals keep their contents too, not just the same array.
        Assert.Equal(2, goals[0].reachBase);
        // Junior stays listed as unlocked even though its squad place and controller were cleared.
        Assert.Equal(new[] { junior }, m.newUnlockedUnit);
    }

    [Fact]
    public void A_second_record_removes_itself_and_the_first_keeps_its_values()
    {
        MessengerControl first = new GameObject("Messenger").AddComponent<MessengerControl>();
        // A value other than a new record's shows below that the first record was kept.
        first.levelNum = 4;

        GameObject again = new("Messenger");
        again.AddComponent<MessengerControl>();
        // Whether the extra object is gone is checked only after a full frame.
        host.Step();

        Assert.False(EngineObject.IsAlive(again));
        Assert.Same(first, MessengerControl.messenger);
        Assert.Equal(4, MessengerControl.messenger!.levelNum);
    }
}
