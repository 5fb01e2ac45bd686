/*
 * Tests small self-running components by stepping a headless host and reading the scene or the
 * component's fields after a set time. Fields must be set before the first step, because the
 * components start in that frame. Most tests use frames of 0.02 s and the Step helper, which turns
 * seconds into frames; the random walker runs in a full battle, since it needs a board and a unit
 * to move.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Tests.PlayerInput;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Idle;

public sealed class IdleComponentTests
{
    [Fact]
    public void The_unit_poller_polls_fifty_times_a_second_apart_and_then_stops()
    {
        var host = new HeadlessHost(0.02f);
        RobotCommandCenter poller = new GameObject("Poller").AddComponent<RobotCommandCenter>();
        host.Step();
        Assert.Empty(poller.allUnits);

        new GameObject("First") { Tag = "Unit" };
        // The first poll ran before this unit existed, so the unit must stay unseen until the next
        // one, about a second later.
        Step(host, 0.9f);
        Assert.Empty(poller.allUnits);
        Step(host, 0.2f);
        Assert.Single(poller.allUnits);

        // This brings the time since the first frame to 48.7 s. A poll within the following second
        // must still find the new unit, and after 49.7 s none may run any more.
        Step(host, 47.6f);
        new GameObject("Last") { Tag = "Unit" };
        Step(host, 1f);
        Assert.Equal(2, poller.allUnits.Length);
        new GameObject("Too late") { Tag = "Unit" };
        Step(host, 3f);
        Assert.Equal(2, poller.allUnits.Length);
    }

    [Fact]
    public void The_disk_launcher_launches_every_period_the_first_after_its_delay_from_the_spawn_point()
    {
        var host = new HeadlessHost(0.02f);
        GameObject disk = Templates.Create("Disk");
        disk.AddComponent<AI_DerrickDisk>();
        var spawn = new GameObject("Spawn");
        spawn.Transform.Position = new Vector3(2f, 3f, 0f);
        spawn.Transform.Rotation = 30f;
        AI_Derrick launcher = new GameObject("Derrick").AddComponent<AI_Derrick>();
        (launcher.derrickDisk, launcher.diskSpawn, launcher.delay) = (disk, spawn.Transform, 0.3f);

        host.Step();
        // The launcher starts in this first frame; each wait may end up to a frame late.
        float start = Time.GameTime;
        var launches = new List<float>();
        // 128 frames are 2.56 s: long enough for the third launch, due by 2.36 s at the latest,
        // and too short for a fourth.
        for (int frame = 0; frame < 128; frame++)
        {
            int before = Disks().Length;
            host.Step();
            if (Disks().Length > before) launches.Add(Time.GameTime);
        }

        Assert.Equal(3, launches.Count);
        float[] expected = [0.3f, 1.28f, 2.26f];
        // Each launch may be late by one frame per wait, and launch i comes after 2 * i + 1 waits.
        // For i = 2 that gives a window of 2.259 to 2.361 s after the start.
        for (int i = 0; i < 3; i++)
            Assert.InRange(launches[i] - start, expected[i] - 0.001f, expected[i] + 0.02f * (2 * i + 1) + 0.001f);
        GameObject first = Disks()[0];
        Assert.Equal(30f, first.Transform.Rotation, 3);
        Assert.Equal(new Vector3(2f, 3f, 0f), first.Transform.Position);
    }

    /// <summary>
    /// Destroyed objects are filtered out, so the count rises only when a new disk has appeared in
    /// the scene.
    /// </summary>
    static GameObject[] Disks() =>
        SceneManager.ActiveScene.GetRootGameObjects().Where(o => o.Name == "Disk" && EngineObject.IsAlive(o)).ToArray();

    [Theory]
    [InlineData(false, 10f, true)]
    [InlineData(true, 4.9f, true)]
    [InlineData(true, 5.1f, false)]
    public void A_disk_flies_along_its_up_direction_and_removes_itself_only_when_told(bool die, float after, bool there)
    {
        var host = new HeadlessHost(0.02f);
        var disk = new GameObject("Disk");
        // A quarter turn points the up direction along negative X, so one second at speed 2 ends
        // at X = -2 with Y unchanged.
        disk.Transform.Rotation = 90f;
        AI_DerrickDisk flight = disk.AddComponent<AI_DerrickDisk>();
        (flight.diskSpeed, flight.die) = (2f, die);
        host.Step();
        Step(host, 1f);
        Assert.Equal(-2f, disk.Transform.Position.X, 1);
        Assert.Equal(0f, disk.Transform.Position.Y, 3);

        // One second has already been flown, so only the rest is stepped. The cases at 4.9 and 5.1
        // s put the removal at about five seconds.
        Step(host, after - 1f);

        Assert.Equal(there, EngineObject.IsAlive(disk));
    }

    [Fact]
    public void A_random_walker_with_move_range_one_only_ever_steps_left_down_or_both()
    {
        var battle = new InputBattle();
        battle.Host.Seed(7);
        MoveBehaviour template = InputBattle.CopTemplate();
        // No catalogue unit walks one tile at a time, the walker's narrowest case; a short delay gives many steps.
        (template.charType.moveRange, template.charType.moveDelay) = (1, 0.3f);
        AI_Derrick_Behaviour walkerTemplate = template.GameObject.AddComponent<AI_Derrick_Behaviour>();
        walkerTemplate.pointer = new GameObject("Pointer");
        MoveBehaviour unit = battle.Cops((template, 6, 7))[0];
        AI_Derrick_Behaviour walker = unit.GetComponent<AI_Derrick_Behaviour>()!;

        var steps = new List<(int dx, int dy)>();
        (int x, int y) from = (unit.tileX, unit.tileY);
        for (int frame = 0; frame < 1200; frame++)
        {
            bool had = unit.currentPath != null;
            battle.Host.Step();
            // A step is recorded only in the frame where a path appears, which keeps a walk of
            // several frames from being counted more than once.
            if (had || unit.currentPath == null) continue;
            steps.Add((unit.destinationTileX - from.x, unit.destinationTileY - from.y));
            // The next walk starts from this destination, so offsets are measured from it and not
            // from the place of the first frame.
            from = (unit.destinationTileX, unit.destinationTileY);
            Assert.Equal(new Vector3(walker.targetX, walker.targetY, 0f), walker.pointer!.Transform.Position);
        }

        Assert.True(steps.Count >= 3);
        // The offset (0, 0) is missing because the board gives no path to the tile a unit stands
        // on, so such a draw starts no walk.
        Assert.All(steps, step => Assert.Contains(step, new[] { (-1, 0), (0, -1), (-1, -1) }));
    }

    /// <summary>
    /// Rounds because the float division can land just under a whole number; a plain cast would
    /// then lose a frame.
    /// </summary>
    static void Step(HeadlessHost host, float seconds) => host.Step((int)MathF.Round(seconds / host.FrameTime));
}
