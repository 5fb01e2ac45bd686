/*
 * Checks how loud a Footstep plays when several units walk at once: of two walking robots with the
 * same name, one keeps its full volume and the other drops to a hundredth. The constructor creates
 * the "GAME" object whose robot lists the tests fill. Unit builds a walker and enters it in a
 * list, the host steps once to start it, and StepVolume plays a step and reads the volume it left
 * on the source.
 */
using Vexmora.Engine;
using Vexmora.Game.Audio;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Presentation;

public class FootstepTests : SceneTest
{
    private const float MainVolume = 0.8f;
    private readonly GameControl game;
    private readonly AudioClip step = TestClips.Seconds(0.1f, "step");

    public FootstepTests()
    {
        game = new GameObject("GAME").AddComponent<GameControl>();
    }

    /// <summary>
    /// Builds a unit with its Footstep and audio source on a child sprite. The unit stays inactive
    /// until its identity, walk flag, clip and volume are set, so these are in place when its
    /// components wake. Only a robot is added to the list; for a human the list argument has no
    /// effect.
    /// </summary>
    private Footstep Unit(UnitName name, UnitType type, bool walking, List<GameObject> list)
    {
        var unitObject = new GameObject(name.ToString());
        unitObject.SetActive(false);
        var identity = unitObject.AddComponent<UnitIdentifier>();
        identity.unitName = name;
        identity.unitType = type;
        // Footsteps read only the walk flag: the unit's own frames stay off so that the flag stays as set.
        var unit = unitObject.AddComponent<MoveBehaviour>();
        unit.walking = walking;
        unit.Enabled = false;
        var sprite = new GameObject("sprite");
        sprite.Transform.SetParent(unitObject.Transform, keepWorld: false);
        sprite.AddComponent<AudioSource>().Volume = MainVolume;
        var footstep = sprite.AddComponent<Footstep>();
        footstep.footStep_1 = step;
        if (type == UnitType.Robot)
        {
            list.Add(unitObject);
        }
        unitObject.SetActive(true);
        return footstep;
    }

    /// <summary>
    /// Reading the volume has a side effect: the step is really played and may change the source's
    /// volume, so the order of calls in a test matters.
    /// </summary>
    private static float StepVolume(Footstep footstep)
    {
        footstep.PlayFootStep_1();
        return footstep.footStepSource!.Volume;
    }

    [Fact]
    public void Of_two_same_robots_walking_the_one_listed_first_steps_loud_until_it_stops()
    {
        var first = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        var second = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        Host.Step();

        Assert.Equal(MainVolume, StepVolume(first));
        Assert.Equal(MainVolume * 0.01f, StepVolume(second));

        // The volume is worked out anew at each step, so the second robot is loud at its next step
        // once the first stands still.
        first.parent!.GetComponent<MoveBehaviour>()!.walking = false;
        Assert.Equal(MainVolume, StepVolume(second));
    }

    [Fact]
    public void A_hooligan_robot_is_the_quieter_of_a_same_cop_and_hooligan_pair()
    {
        // The hooligan is created first, so the result shows that the cops' list takes precedence
        // over the order of creation.
        var hooligan = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.hooliganRobots);
        var cop = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        Host.Step();

        Assert.Equal(MainVolume, StepVolume(cop));
        Assert.Equal(MainVolume * 0.01f, StepVolume(hooligan));
    }

    /// <summary>
    /// Each row breaks one condition for lowering the step: Billy walks but has another name, and
    /// the first Vidiz has the same name but stands still.
    /// </summary>
    [Theory]
    [InlineData(UnitName.Billy, true)]
    [InlineData(UnitName.Vidiz, false)]
    public void A_robot_of_another_kind_or_one_standing_still_leaves_the_step_loud(UnitName firstName, bool firstWalking)
    {
        Unit(firstName, UnitType.Robot, firstWalking, game.copRobots);
        var second = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        Host.Step();

        Assert.Equal(MainVolume, StepVolume(second));
    }

    [Fact]
    public void A_human_always_steps_at_its_own_volume()
    {
        Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        var human = Unit(UnitName.Vidiz, UnitType.Human, walking: true, game.copRobots);
        Host.Step();
        // Set to a value other than MainVolume after the start, so a step that reset or lowered
        // the volume would show. A walking robot of the same name is present and still has no
        // effect.
        human.footStepSource!.Volume = 0.3f;

        Assert.Equal(0.3f, StepVolume(human));
    }

    [Fact]
    public void A_missing_clip_does_nothing_not_even_the_volume_reset()
    {
        Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        var second = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        Host.Step();
        // This step lowers the second robot to 0.8 * 0.01 = 0.008. With the first robot then off
        // the list, a step with a clip would go back to 0.8; without one the volume stays at
        // 0.008.
        StepVolume(second);
        second.footStep_1 = null;
        game.copRobots.RemoveAt(0);

        Assert.Equal(MainVolume * 0.01f, StepVolume(second));
        // The one sound played is the step made while the clip was still set.
        Assert.Single(Host.Sound.Played);
    }

    [Fact]
    public void The_moving_loop_loops_and_the_stop_silences_it()
    {
        var robot = Unit(UnitName.Vidiz, UnitType.Robot, walking: true, game.copRobots);
        Host.Step();
        robot.movingLoop = TestClips.Seconds(1f, "loop");

        robot.PlayMovingLoop();
        // Longer than the one-second clip, so the source can still be playing only because it
        // loops.
        StepSeconds(1.5f);
        Assert.True(robot.footStepSource!.IsPlaying);
        Assert.True(robot.footStepSource.Loop);

        robot.StopFootStepSound();
        Assert.False(robot.footStepSource.IsPlaying);
    }
}
