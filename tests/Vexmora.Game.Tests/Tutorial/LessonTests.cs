/*
 * Plays the seven tutorial lessons from start to finish through the interface a player uses. Each
 * test writes a lesson into the mission, starts the battle, then alternates slot buttons and board
 * taps with stepping the host, because the lesson reacts only as frames pass. The helpers at class
 * level do the walking, shooting, summoning and closing checks that several lessons share.
 * Progress is read from the static DataFactoryManager.data, so a test resets the stars before it
 * plays on. Lesson numbers count from 1, while stars and next-lesson buttons are indexed from 0.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Battle;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;
using Vexmora.Game.UnitTemplates;
using static Vexmora.Game.Tests.Tutorial.TutorialBattle;

namespace Vexmora.Game.Tests.Tutorial;

public class LessonTests
{
    /// <summary>
    /// Found by name again on every read, so it follows the scene of the running test; the tests
    /// read it after battle.Play().
    /// </summary>
    static BottomHUDManager Hud => GameObject.Find("BottomHUD")!.GetComponent<BottomHUDManager>()!;

    /// <summary>
    /// Cop slots come first and robot slots after them, so with three cops index 3 is the first
    /// robot slot: [false, false, false, true, false] means that just that robot can be picked.
    /// </summary>
    static bool[] Interactable(BottomHUDManager hud) =>
        hud.charSlots.Concat(hud.robotSlots).Select(slot => slot!.Interactable).ToArray();

    /// <summary>
    /// The mission has to hold the lesson before the battle starts, so callers call Play() on the
    /// result afterwards. The caller owns the scene and disposes it with using.
    /// </summary>
    static BattleTestScene Lesson(int num)
    {
        var battle = new BattleTestScene();
        TutorialMission.Write(battle.Mission, num);
        return battle;
    }

    /// <summary>
    /// Goes through the three cops with the same steps: pick the cop, pick its robot, tap a tile.
    /// The slot states before and after each press show that the lesson leaves one choice open at a
    /// time.
    /// </summary>
    [Fact]
    public void Lesson_two_has_each_held_cop_summon_its_first_robot_in_turn_and_ends_with_its_star()
    {
        using BattleTestScene battle = Lesson(2);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        // The star list is static data, so seven unset stars are put in place here; a star found
        // set at the end was then earned by this run.
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();

        // PressNext gives back the message that the press brings up. The indicator is looked at
        // one step later, once the lesson has had a frame to show it.
        Assert.Equal(LessonTexts.HowToSummon, PressNext(battle));
        battle.Host.Step();
        Assert.True(Shown(tutorial.copSummonRowIndicator));
        SpriteRenderer band = tutorial.copSummonRowIndicator!.GetComponentInChildren<SpriteRenderer>()!;
        // Half the band's world height is the sprite's height times its world scale, halved. Tiles
        // are centred on whole numbers, so edges at -0.5 and 1.5 mean a band two rows high,
        // centred on 0.5.
        float halfHeight = band.Sprite!.Size.Y * band.Transform.LossyScale.Y / 2f;
        // Rows 0 and 1 from the bottom edge of the board.
        Assert.Equal((-0.5f, 1.5f), (band.Transform.Position.Y - halfHeight, band.Transform.Position.Y + halfHeight));
        Assert.Equal(LessonTexts.SummonRows, PressNext(battle));
        // No cop may walk off while the lesson teaches summoning; a cop that could move would be
        // able to use its charge on a walk instead.
        Assert.All(game.cops, cop => Assert.False(cop!.GetComponent<MoveBehaviour>()!.movable));

        // Indices into game.cops in the order the lesson asks for them: the second cop, then the
        // first, then the third. The loop counter i counts finished summons, while c names the
        // cop.
        int[] order = [1, 0, 2];
        for (int i = 0; i < 3; i++)
        {
            int c = order[i];
            battle.Host.Step();
            Assert.False(Shown(tutorial.copSummonRowIndicator));
            // Builds the expected row for the current cop: for c = 1 it is [false, true, false,
            // false, false], so both robot slots are closed until a cop is picked.
            Assert.Equal(Enumerable.Range(0, 5).Select(s => s == c).ToArray(), Interactable(hud));
            hud.CharSlotButtonFunc(c);
            battle.Host.Step();
            // Picking the cop closes the cop slots and opens the first robot slot, so the choice
            // of cop cannot be changed halfway through the round.
            Assert.Equal([false, false, false, true, false], Interactable(hud));
            MoveBehaviour cop = game.cops[c]!.GetComponent<MoveBehaviour>()!;
            Assert.True(battle.Host.RunUntil(() => cop.GetMoveCharge(), 16 * 10));
            hud.RobotSlotButtonFunc(0);
            battle.Host.Step();
            // Picking the robot opens the whole board, which is why the test may look for a free
            // tile itself instead of using a marked one. The same flag must be down again once the
            // robot stands.
            Assert.True(GameObject.Find("USER")!.GetComponent<UserControl>()!.tutorialPermitAll);

            (int x, int y) tile = Enumerable.Range(0, map.mapSizeX).Select(column => (column, 1))
                .First(t => map.CanSummonOnTile(t.column, 1, UnitIdentifier.FlagID.Cop));
            battle.Host.TapWorld(new Vector3(tile.x, tile.y, 0f));
            // The list has to reach exactly i + 1 robots, so a summon from an earlier round cannot
            // satisfy the wait.
            Assert.True(battle.Host.RunUntil(() => game.copRobots.Count == i + 1, 16 * 5));
            battle.Host.Step();
            Assert.False(GameObject.Find("USER")!.GetComponent<UserControl>()!.tutorialPermitAll);
            // Gives the lesson time to move on to the next cop before the next round checks the
            // slots.
            battle.Seconds(2f);
        }
        battle.Host.Step();
        // Lesson two has index 1 both here and in the star list. All five slots are closed at the
        // end, so nothing more can be summoned.
        Assert.True(Shown(tutorial.nextToTutorialButtons[1]));
        Assert.True(DataFactoryManager.data.tutorialStar[1]);
        Assert.All(Interactable(hud), Assert.False);
    }

    /// <summary>Taps the tile and steps until the cop has spent its charge there and stopped walking.</summary>
    static void WalkTo(BattleTestScene battle, MoveBehaviour cop, int x, int y)
    {
        // A tap is worth sending only when the cop has its charge and stands still, so an earlier
        // walk is allowed to finish first.
        Assert.True(battle.Host.RunUntil(() => cop.GetMoveCharge() && cop.currentPath == null, 16 * 20));
        // The lesson marks the next tile in the frame after it sees the charge back.
        battle.Host.Step(2);
        battle.Host.TapWorld(new Vector3(x, y, 0f));
        // Both conditions are needed. The path is also null before the tap is taken, so the spent
        // charge proves that the order was accepted and the null path that the walk is over.
        Assert.True(battle.Host.RunUntil(() => !cop.GetMoveCharge() && cop.currentPath == null, 16 * 20));
        Assert.Equal((x, y), (cop.tileX, cop.tileY));
    }

    /// <summary>
    /// Billy and Maya are led over marked tiles, then Buck may go where he likes until he stops on
    /// the glowing one. One tap beside the mark checks the fence itself.
    /// </summary>
    [Fact]
    public void Lesson_one_fences_the_first_two_walks_to_the_marked_tile_and_leaves_the_third_free()
    {
        using BattleTestScene battle = Lesson(1);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        MoveBehaviour maya = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        MoveBehaviour billy = game.cops[1]!.GetComponent<MoveBehaviour>()!;
        MoveBehaviour buck = game.cops[2]!.GetComponent<MoveBehaviour>()!;
        // Far enough for each marked tile in one walk from the squad's start row.
        foreach (MoveBehaviour cop in new[] { maya, billy, buck }) cop.charType.moveRange = 4;
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();

        Assert.Equal(LessonTexts.PracticeWalking, PressNext(battle));
        // The lesson is about walking, so the robot slots stay shut and the row below opens
        // Billy's slot alone.
        Assert.False(game.robotActive[0]);
        battle.Host.Step();
        Assert.Equal([false, true, false, false, false], Interactable(hud));
        Assert.True(tutorial.glowBorderTile!.GetBool("Glow"));
        hud.CharSlotButtonFunc(1);
        battle.Host.Step();
        Assert.True(Shown(tutorial.tileArrow));
        // The arrow stands on the tile that the first WalkTo below uses, (4, 2).
        Assert.Equal(new Vector3(4f, 2f, 0f), tutorial.tileArrow!.Transform.Position);

        // Off the marked tile nothing happens.
        Assert.True(battle.Host.RunUntil(() => billy.GetMoveCharge(), 16 * 20));
        // The wait above matters: without a charge Billy would ignore any tap, and the refusal
        // would prove nothing about the fence.
        battle.Host.TapWorld(new Vector3(5f, 1f, 0f));
        battle.Host.Step(4);
        Assert.Null(billy.currentPath);
        // A charge that is still there rules out a walk that began and ended within the four
        // steps, which the null path alone would not show.
        Assert.True(billy.GetMoveCharge());

        WalkTo(battle, billy, 4, 2);
        WalkTo(battle, billy, 2, 2);
        // The prompt for Maya appears only after Billy's second walk has been taken in, so her
        // slot is not pressed before this text is up.
        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.MoveMayaTowards, 16 * 10));
        hud.CharSlotButtonFunc(0);
        WalkTo(battle, maya, 7, 1);
        WalkTo(battle, maya, 8, 2);

        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.MoveBuckTowards, 16 * 10));
        hud.CharSlotButtonFunc(2);
        WalkTo(battle, buck, 3, 1);
        // A walk that ends elsewhere keeps the lesson waiting; one that ends on the glowing tile finishes it.
        WalkTo(battle, buck, 4, 2);
        battle.Seconds(3f);
        // Buck stands on (4, 2), not on the glowing (6, 2), and three seconds pass without a star.
        // This shows that the lesson checks where he stopped and not how often he walked.
        Assert.False(DataFactoryManager.data.tutorialStar[0]);
        WalkTo(battle, buck, 6, 2);
        // 4.0625 seconds is 65 sixteenths, a sixteenth beyond four full seconds, which leaves room
        // for the lesson to end after the last walk.
        battle.Seconds(4.0625f);
        Assert.True(DataFactoryManager.data.tutorialStar[0]);
        Assert.True(Shown(tutorial.nextToTutorialButtons[0]));
        Assert.False(GameObject.Find("USER")!.GetComponent<UserControl>()!.tutorialPermitAll);
    }

    /// <summary>The cop finds the hooligan and its own shot takes it; the lesson moves on only once the hooligan is gone.</summary>
    static void ShootFromColumn(BattleTestScene battle, MoveBehaviour cop, MoveBehaviour hooligan)
    {
        // The shot's hit draws an effect from the pool, so the pool is filled before any frame can
        // fire it.
        EnsureHitEffects();
        // The cop must already stand where it finds this hooligan; the callers walk it into the
        // same column first. The hooligan has no permission to attack, so the shot can come from
        // one side only.
        Assert.Same(hooligan.GameObject, cop.SearchForEnemy());
        Assert.False(hooligan.attackPermit);
        TutorialManager tutorial = Manager;
        // The text is remembered so that the wait also ends if the lesson changes its message. If
        // that happens while the hooligan is still active, the last assertion fails at once
        // instead of after the full eight times sixteen steps.
        string shown = tutorial.tutorialText!.Content;
        Assert.True(battle.Host.RunUntil(() => !hooligan.GameObject.ActiveSelf || tutorial.tutorialText!.Content != shown, 16 * 8));
        Assert.False(hooligan.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Billy is led by marked tiles to (3, 2), below the hooligan at (3, 4), and his own attack
    /// does the shooting. Buck then does the same below (6, 4) with the board open.
    /// </summary>
    [Fact]
    public void Lesson_three_walks_billy_into_range_of_a_hooligan_that_never_fires_and_lets_buck_go_free()
    {
        using BattleTestScene battle = Lesson(3);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        UserControl input = GameObject.Find("USER")!.GetComponent<UserControl>()!;
        MoveBehaviour billy = game.cops[1]!.GetComponent<MoveBehaviour>()!;
        MoveBehaviour buck = game.cops[2]!.GetComponent<MoveBehaviour>()!;
        foreach (MoveBehaviour cop in new[] { billy, buck }) cop.charType.moveRange = 4;
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();
        battle.Host.Step();
        MoveBehaviour target = game.hooligans[1]!.GetComponent<MoveBehaviour>()!;
        Assert.Equal((3, 4), (target.tileX, target.tileY));
        Assert.False(target.attackPermit);
        // Billy's damage is 100000, against the 200 health that lesson six expects of its
        // hooligan, so his shot is not meant to need a second one.
        Assert.Equal(100000, billy.charType.Damage);

        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.PracticeShooting, 16 * 10));
        Assert.Equal([false, true, false, false, false], Interactable(hud));
        hud.CharSlotButtonFunc(1);
        WalkTo(battle, billy, 4, 2);
        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.MoveBillyInRange, 16 * 5));
        WalkTo(battle, billy, 3, 2);
        // From the spent charge on no tile takes a tap; Billy's own column attack does the rest.
        Assert.Equal(new Vector2(-1f, -1f), input.tutorialTile);
        ShootFromColumn(battle, billy, target);
        // Full health after the fight shows that the hooligan did not hit him at any time. The
        // same check follows for Buck.
        Assert.Equal(billy.charType.health, billy.GetHealth());
        battle.Host.Step();
        Assert.False(billy.movable);

        // The second hooligan is read only after this pause, when the lesson has put it on (6, 4)
        // and opened Buck's slot.
        battle.Seconds(1.5f);
        MoveBehaviour second = game.hooligans[2]!.GetComponent<MoveBehaviour>()!;
        Assert.Equal((6, 4), (second.tileX, second.tileY));
        Assert.Equal([false, false, true, false, false], Interactable(hud));
        Assert.False(Shown(tutorial.tips[2]));
        hud.CharSlotButtonFunc(2);
        battle.Host.Step();
        Assert.True(input.tutorialPermitAll);
        // Column 5 is beside the hooligan's column 6, so this walk uses the open board without
        // ending the lesson; the next one brings Buck below his target.
        WalkTo(battle, buck, 5, 2);
        WalkTo(battle, buck, 6, 2);
        ShootFromColumn(battle, buck, second);
        Assert.Equal(buck.charType.health, buck.GetHealth());
        AssertWonAndClosed(battle, tutorial, input, 2, buck);
    }

    /// <summary>
    /// Maya first meets a hooligan over two marked tiles, then gets an open board against Deryk.
    /// Her first free walk stops in the wrong column on purpose, to show that the lesson keeps
    /// taking orders until he is gone.
    /// </summary>
    [Fact]
    public void Lesson_four_brings_maya_up_close_then_keeps_the_board_open_after_her_next_move_until_deryk_is_gone()
    {
        using BattleTestScene battle = Lesson(4);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        UserControl input = GameObject.Find("USER")!.GetComponent<UserControl>()!;
        MoveBehaviour maya = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        maya.charType.moveRange = 4;
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();
        battle.Host.Step();
        MoveBehaviour first = game.hooligans[0]!.GetComponent<MoveBehaviour>()!;
        Assert.Equal((0, 4), (first.tileX, first.tileY));
        Assert.Equal(100000, maya.charType.Damage);

        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.PracticeCloseRange, 16 * 10));
        Assert.Equal([true, false, false, false, false], Interactable(hud));
        hud.CharSlotButtonFunc(0);
        WalkTo(battle, maya, 1, 3);
        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.MoveMayaInFront, 16 * 10));
        // From (1, 3) she steps to (0, 3), the tile directly below the hooligan at (0, 4). Her
        // attack is left to run by itself, since the marked tile is then (-1, -1).
        WalkTo(battle, maya, 0, 3);
        Assert.Equal(new Vector2(-1f, -1f), input.tutorialTile);
        ShootFromColumn(battle, maya, first);

        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.GoHitDeryk, 16 * 10));
        MoveBehaviour deryk = game.hooligans[1]!.GetComponent<MoveBehaviour>()!;
        Assert.Equal((5, 3), (deryk.tileX, deryk.tileY));
        Assert.True(input.tutorialPermitAll);
        // Deryk stands at (5, 3), so a walk to (3, 2) leaves Maya two columns away from him.
        WalkTo(battle, maya, 3, 2);
        // Her spent charge locked the slots, but the board still takes her orders.
        Assert.All(Interactable(hud), Assert.False);
        Assert.True(input.tutorialPermitAll);
        WalkTo(battle, maya, 5, 2);
        ShootFromColumn(battle, maya, deryk);
        AssertWonAndClosed(battle, tutorial, input, 3, maya);
    }

    /// <summary>
    /// Billy collects the crystals, then Buck, who starts at half health, has to collect the health
    /// bonus. Waiting alone must not pass either part.
    /// </summary>
    [Fact]
    public void Lesson_five_walks_billy_onto_a_crystal_bonus_and_waits_for_buck_to_heal_above_half()
    {
        using BattleTestScene battle = Lesson(5);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        UserControl input = GameObject.Find("USER")!.GetComponent<UserControl>()!;
        // The bonus objects are set before the first message is passed, because the lesson spawns
        // its bonuses from these two entries: crystals from index 0, health from index 1.
        game.bonusElements[0].bonusObject = BonusTemplates.Create(Bonus.BonusType.BadgeCoin);
        game.bonusElements[1].bonusObject = BonusTemplates.Create(Bonus.BonusType.Health);
        MoveBehaviour billy = game.cops[1]!.GetComponent<MoveBehaviour>()!;
        MoveBehaviour buck = game.cops[2]!.GetComponent<MoveBehaviour>()!;
        foreach (MoveBehaviour cop in new[] { billy, buck })
        {
            cop.charType.moveRange = 4;
            cop.GameObject.Tag = "Unit";
        }
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();

        Assert.Equal(LessonTexts.GrabCrystals, PressNext(battle));
        battle.Host.Step();
        Assert.True(Shown(tutorial.crystalCoinBoard));
        Bonus crystal = Assert.Single(game.bonusElements[0].spawnedBonusObjects).GetComponent<Bonus>()!;
        Assert.Equal((6, 4), (crystal.tileX, crystal.tileY));
        // The purse is read before the walk, so the later check sees the bonus amount being added
        // exactly once on top of whatever was there.
        int purse = game.copBadgeCoin;
        hud.CharSlotButtonFunc(1);
        WalkTo(battle, billy, 6, 2);
        WalkTo(battle, billy, 6, 4);
        Assert.True(battle.Host.RunUntil(() => game.copBadgeCoin == purse + crystal.bonusAmount, 16 * 3));
        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.GoodJob, 16 * 3));
        Assert.False(billy.movable);

        Assert.Equal(LessonTexts.HealthBonusSavesLives, PressNext(battle));
        // Exactly 0.5 is the edge of the lesson's condition. It passes on a ratio above one half,
        // so Buck needs the bonus even though he is not below the limit.
        Assert.Equal(0.5f, buck.GetHealthRatio());
        battle.Host.Step();
        Bonus health = Assert.Single(game.bonusElements[1].spawnedBonusObjects).GetComponent<Bonus>()!;
        Assert.Equal(50, health.bonusAmount);
        Assert.Equal([false, false, true, false, false], Interactable(hud));
        hud.CharSlotButtonFunc(2);
        battle.Host.Step();
        Assert.True(input.tutorialPermitAll);
        // Exactly half is not above half: the lesson keeps waiting.
        battle.Seconds(3f);
        Assert.NotEqual(LessonTexts.Excellent, tutorial.tutorialText!.Content);
        WalkTo(battle, buck, 1, 2);
        WalkTo(battle, buck, 1, 3);
        // The closing check must wait for this: arriving on (1, 3) is not the goal, the raised
        // health is.
        Assert.True(battle.Host.RunUntil(() => buck.GetHealthRatio() > 0.5f, 16 * 3));
        AssertWonAndClosed(battle, tutorial, input, 4, buck);
    }

    /// <summary>Summons the selected cop's first robot on the tile and returns it.</summary>
    static MoveBehaviour Summon(BattleTestScene battle, GameControl game, int cop, int x, int y)
    {
        // The lesson must already allow this cop, its first robot slot and the tile, since each
        // press here only asks for them. Steps between the presses let the lesson open the next
        // choice.
        BottomHUDManager hud = Hud;
        MoveBehaviour unit = game.cops[cop]!.GetComponent<MoveBehaviour>()!;
        hud.CharSlotButtonFunc(cop);
        battle.Host.Step();
        Assert.True(battle.Host.RunUntil(() => unit.GetMoveCharge(), 16 * 10));
        hud.RobotSlotButtonFunc(0);
        battle.Host.Step(2);
        // Counted right before the tap, so the growth by one belongs to this summon and the last
        // entry of the list is the new robot.
        int count = game.copRobots.Count;
        battle.Host.TapWorld(new Vector3(x, y, 0f));
        Assert.True(battle.Host.RunUntil(() => game.copRobots.Count == count + 1, 16 * 5));
        MoveBehaviour robot = game.copRobots[^1].GetComponent<MoveBehaviour>()!;
        // The robot can be in the list before it has its tile, so it gets up to 16 steps to report
        // the right position.
        Assert.True(battle.Host.RunUntil(() => (robot.tileX, robot.tileY) == (x, y), 16));
        return robot;
    }

    /// <summary>
    /// A hit asks the battle's effect pool for one of six effects; an effects asset cached by an earlier test may
    /// have left the pool with fewer, so the missing ones are filled with plain objects.
    /// </summary>
    static void EnsureHitEffects()
    {
        // Does nothing when there is no pool or when it already has six entries, so repeated calls
        // add nothing.
        PoolControl? pool = GameObject.Find(PoolControl.ObjectName)?.GetComponent<PoolControl>();
        if (pool == null || pool.poolableObjects.Length >= 6) return;
        // Fillers go behind the existing entries, which keep their indices. A pool of four gets
        // two fillers, and an empty one gets six.
        pool.poolableObjects = pool.poolableObjects.Concat(Enumerable.Range(0, 6 - pool.poolableObjects.Length)
            .Select(_ => new PoolControl.PoolableObject { prefab = new GameObject("Hit Effect") })).ToArray();
    }

    /// <summary>Deals the robot's hits to the hooligan until it dies and returns how many it took.</summary>
    static int HitsToKill(BattleTestScene battle, MoveBehaviour robot, MoveBehaviour hooligan)
    {
        // The loop body runs only for hits that do not kill, so the count starts at 1 for the one
        // that does. With 200 health and 100 damage the first hit returns false, the second true,
        // and the result is 2. The robot's damage must be above zero for the loop to end.
        EnsureHitEffects();
        int hits = 1;
        UnitIdentifier.UnitName name = robot.GetComponent<UnitIdentifier>()!.unitName;
        while (!hooligan.RecieveDamage(robot.charType.Damage, name, robot.tileY)) hits++;
        // Death and removal are separate moments: the killing hit returns true, and the object is
        // switched off some steps later.
        Assert.True(battle.Host.RunUntil(() => !hooligan.GameObject.ActiveSelf, 16 * 5));
        return hits;
    }

    /// <summary>
    /// Three summons in a row: one for Maya at (6, 1), one for Billy at (4, 0) and one for Buck at
    /// (2, 1). The third faces the same hooligan object as the first, revived by the lesson.
    /// </summary>
    [Fact]
    public void Lesson_six_has_a_robot_summoned_in_front_of_each_harmless_hooligan_and_brings_the_first_one_back()
    {
        using BattleTestScene battle = Lesson(6);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        UserControl input = GameObject.Find("USER")!.GetComponent<UserControl>()!;
        MoveBehaviour maya = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();

        Assert.Equal(LessonTexts.ProtectYourCops, PressNext(battle));
        Assert.All(game.cops, cop => Assert.False(cop!.GetComponent<MoveBehaviour>()!.movable));
        Assert.Equal(2f, maya.charType.moveDelay);
        battle.Host.Step();
        MoveBehaviour first = game.hooligans[2]!.GetComponent<MoveBehaviour>()!;
        // Zero damage is what makes the hooligan harmless: a second later it may attack, yet its
        // shots cost no health.
        Assert.Equal(((6, 2), 0, false), ((first.tileX, first.tileY), first.charType.Damage, first.attackPermit));
        battle.Seconds(1f);
        Assert.True(first.attackPermit);
        Assert.Equal([true, false, false, false, false], Interactable(hud));
        MoveBehaviour junior = Summon(battle, game, 0, 6, 1);
        battle.Host.Step();
        // 200 health against 100 damage is the reason for the two hits expected below.
        Assert.Equal((200f, 100), (first.GetHealth(), junior.charType.Damage));
        // With its controller off the robot does not act for itself, so the hits dealt by the
        // helper are the ones that count. The second robot is different: its controller runs until
        // its hooligan is dead.
        Assert.False(junior.GetComponent<RobotController>()!.Enabled);
        Assert.Equal(2, HitsToKill(battle, junior, first));

        // The lesson walks Maya out of her base once she has recharged, under the next hooligan.
        Assert.True(battle.Host.RunUntil(() => maya.tileX == 4 && maya.tileY == 1, 16 * 10));
        MoveBehaviour second = game.hooligans[1]!.GetComponent<MoveBehaviour>()!;
        Assert.True(battle.Host.RunUntil(() => second.tileY == 4, 16 * 5));
        // Billy's slot is used only after this message, when Maya has already been walked to (4,
        // 1) and the hooligan has reached row 4.
        Assert.True(battle.Host.RunUntil(() => tutorial.tutorialText!.Content == LessonTexts.SummonDefender, 16 * 20));
        MoveBehaviour kanji = Summon(battle, game, 1, 4, 0);
        battle.Host.Step();
        RobotController controller = kanji.GetComponent<RobotController>()!;
        Assert.True(controller.Enabled);
        Assert.Equal(2, HitsToKill(battle, kanji, second));
        battle.Host.Step();
        Assert.False(controller.Enabled);
        Assert.False(maya.movable);

        // The first hooligan is back in front of Buck, silent for a second; only (2, 1) takes the summon.
        Assert.True(battle.Host.RunUntil(() => first.GameObject.ActiveSelf, 16 * 3));
        // This is the object killed at the start, active again on a new tile. It returns with 100
        // health and has 200 by the time the third robot stands, so it takes two hits again.
        Assert.Equal(((2, 2), 100f, false), ((first.tileX, first.tileY), first.GetHealth(), first.attackPermit));
        float back = game.currentTime;
        Assert.True(battle.Host.RunUntil(() => first.attackPermit, 16 * 2));
        // The flag is looked at once per step, so the measured second may be off by about one
        // step; 0.07 is slightly more than a sixteenth.
        Assert.InRange(game.currentTime - back, 1f - 0.07f, 1f + 0.07f);
        Assert.True(first.GetWeaponLoad());
        // The first four entries are the three cop slots and the first robot slot. Any cop may
        // summon, but the marked tile limits where.
        Assert.All(Interactable(hud).Take(4), Assert.True);
        Assert.Equal(new Vector2(2f, 1f), input.tutorialTile);
        hud.CharSlotButtonFunc(2);
        battle.Host.Step();
        hud.RobotSlotButtonFunc(0);
        battle.Host.Step();
        // The tap on (3, 1), next to the marked (2, 1), must leave the count at the two robots
        // already summoned.
        battle.Host.TapWorld(new Vector3(3f, 1f, 0f));
        battle.Host.Step(4);
        Assert.Equal(2, game.copRobots.Count);
        MoveBehaviour third = Summon(battle, game, 2, 2, 1);
        battle.Host.Step();
        Assert.Equal((200f, 100), (first.GetHealth(), third.charType.Damage));
        Assert.Equal(2, HitsToKill(battle, third, first));
        battle.Seconds(2.125f);
        Assert.True(DataFactoryManager.data.tutorialStar[5]);
        Assert.True(Shown(tutorial.nextToTutorialButtons[5]));
    }

    /// <summary>
    /// Both endings share the same battle and differ in how the rush robot leaves it: killed, the
    /// lesson is won; on row 0, it is lost.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lesson_seven_runs_the_battle_freely_until_the_rush_robot_is_killed_or_steps_onto_the_base_row(bool killed)
    {
        using BattleTestScene battle = Lesson(7);
        GameControl game = battle.Play();
        TutorialManager tutorial = Manager;
        BottomHUDManager hud = Hud;
        UserControl input = GameObject.Find("USER")!.GetComponent<UserControl>()!;
        TileMap map = GameObject.Find("Map")!.GetComponent<TileMap>()!;
        MoveBehaviour maya = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        MoveBehaviour billy = game.cops[1]!.GetComponent<MoveBehaviour>()!;
        DataFactoryManager.data.tutorialStar = Enumerable.Repeat(false, 7).ToList();

        Assert.Equal(LessonTexts.WhatIsTheRush, PressNext(battle));
        Assert.False(Shown(hud.charSlots[2]!.GameObject));
        Assert.Equal(((8, 2), (6, 4)), ((maya.tileX, maya.tileY), (billy.tileX, billy.tileY)));
        Assert.All(new[] { 2, 4, 6 }, x => Assert.Null(map.objectMapping[x, 0]));
        Assert.Equal(LessonTexts.ProtectTheBase, PressNext(battle));
        // The message just passed brings the rush robot in, so it is the newest entry. Its
        // controller stays off until the battle is released.
        GameObject robot = game.hooliganRobots[^1];
        MoveBehaviour rusher = robot.GetComponent<MoveBehaviour>()!;
        RobotController controller = robot.GetComponent<RobotController>()!;
        Assert.False(controller.Enabled);
        Assert.Equal(LessonTexts.OnYourOwn, PressNext(battle));
        Assert.True(game.lastFight);
        battle.Host.Step();

        // While the battle runs freely the mission does not count as a tutorial, and robots use
        // fake damage. Both flags must flip back in the very step that follows the ending, along
        // with the guard's controller.
        Assert.False(battle.Mission.isTutorial);
        Assert.True(battle.Mission.allRobotFakeDamage);
        Assert.True(controller.Enabled);
        Assert.True(input.tutorialPermitAll);
        Assert.Equal(200f, rusher.GetHealth());
        Assert.Equal([true, true, false, true, false], Interactable(hud));
        MoveBehaviour junior = Summon(battle, game, 0, 0, 1);
        RobotController guard = junior.GetComponent<RobotController>()!;
        Assert.True(guard.Enabled);

        // The number of hits is ignored here, because only the death matters to this ending.
        if (killed) HitsToKill(battle, junior, rusher);
        // A step onto the base row counts as it starts; the fixture's robot is set there by hand.
        else rusher.tileY = 0;
        battle.Host.Step();
        Assert.True(battle.Mission.isTutorial);
        Assert.False(battle.Mission.allRobotFakeDamage);
        Assert.False(guard.Enabled);
        Assert.True(input.tutorialPermitAll);
        battle.Seconds(1f);
        // A win passes two more messages and shows the close button, as no lesson follows. A loss
        // skips them and shows the failed screen with the button at index 5.
        if (killed)
        {
            Assert.Equal(LessonTexts.Excellent, PressNext(battle));
            Assert.Equal(LessonTexts.LastTutorial, PressNext(battle));
            battle.Host.Step();
            Assert.True(Shown(tutorial.closeTutorialButton));
        }
        else
        {
            battle.Host.Step();
            Assert.True(Shown(tutorial.nextToTutorialButtons[5]));
            Assert.True(Shown(game.failed));
        }
        // The star at index 6 has to match the way the battle ended, so a loss must leave it
        // unset.
        Assert.Equal(killed, DataFactoryManager.data.tutorialStar[6]);
    }

    /// <summary>A won lesson's ending: its star saved, its next-lesson button shown, the board and its last cop closed.</summary>
    static void AssertWonAndClosed(BattleTestScene battle, TutorialManager tutorial, UserControl input, int lesson, MoveBehaviour lastCop)
    {
        // The index counts from 0, so lesson three passes 2. The wait of 2.125 seconds covers the
        // lesson's ending before the star is read.
        battle.Seconds(2.125f);
        Assert.True(DataFactoryManager.data.tutorialStar[lesson]);
        Assert.True(Shown(tutorial.nextToTutorialButtons[lesson]));
        Assert.False(input.tutorialPermitAll);
        Assert.False(lastCop.movable);
    }
}
