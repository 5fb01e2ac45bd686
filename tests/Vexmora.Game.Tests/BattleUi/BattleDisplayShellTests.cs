/*
 * Checks the battle display's components one at a time: goal reports and the counter on the bottom
 * display, the warning line, health bars, purse notices and the flying coin. Each test builds bare
 * scene objects around an IdentityBattle, fills the public fields a component reads, and in most
 * cases calls battle.Start before acting. Results are then read back from text, colour, animator
 * parameters or object state. Because much of the display reacts a frame or more after a call, the
 * number of frames passed to Host.Step is part of what a test proves.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Units;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.BattleUi;

public sealed class BattleDisplayShellTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no battle state carries
    /// over from one case to the next.
    /// </summary>
    readonly IdentityBattle battle = new();

    /// <summary>
    /// Gives the object a controller that knows a single parameter, which is enough for the display
    /// to set it and for GetBool to read it back. No states or clips are involved, so these tests
    /// see the request for an animation and not its effect.
    /// </summary>
    static Animator AnimatorWith(GameObject obj, string parameter, AnimatorParameterType type)
    {
        Animator animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorController(obj.Name).AddParameter(parameter, type);
        return animator;
    }

    (UserControl user, BottomHUDManager bottom) InputAndBottomDisplay()
    {
        var userObject = new GameObject("USER");
        UserControl user = userObject.AddComponent<UserControl>();
        // The warning line is where goal messages end up, so it has to exist before a test lets
        // the input component run.
        user.warningText = new GameObject("Warning").AddComponent<Text>();
        BottomHUDManager bottom = new GameObject("BottomHUD").AddComponent<BottomHUDManager>();
        bottom.hooliganMissionBoard = new GameObject("HooliganBoard");
        AnimatorWith(bottom.hooliganMissionBoard, "FadeOut", AnimatorParameterType.Bool);
        return (user, bottom);
    }

    /// <summary>
    /// Follows one report through three cases: Junior reported while the slots are empty (silence),
    /// the same report once Maya's slot arrives (message), and Kanji, who is on no slot (silence).
    /// </summary>
    [Fact]
    public void A_goal_done_waits_for_the_cops_then_names_the_achievement_only_for_a_slot_it_finds()
    {
        (UserControl user, BottomHUDManager bottom) = InputAndBottomDisplay();
        battle.Game.playing = true;
        // A goal stays open, so the controller does not count the mission as done.
        battle.Mission.missionGoals = [new MissionGoal()];
        UnitIdentifier maya = battle.Cop(UnitName.Maya, 6);
        UnitIdentifier junior = battle.CopRobot(UnitName.Junior, 12, Agents.RobotController.RobotType.BTU);
        // Only Maya is handed to the slots later, so this link is what lets a report that names
        // Junior be matched to her slot.
        maya.GetComponent<MoveBehaviour>()!.robotInstances[0] = junior.GameObject;
        battle.Start();

        // Sent before SyncSlots on purpose: the report has to be held and not dropped, since it is
        // not sent again below.
        bottom.MissionGoalDone(UnitName.Junior);
        battle.Host.Step(2);
        Assert.Equal("", user.warningText!.Content);

        bottom.SyncSlots([maya.GameObject, null, null]);
        battle.Host.Step(2);
        Assert.Equal("ONE GOAL ACHIEVED", user.warningText.Content);

        // Emptied so that the old message cannot be mistaken for an answer to the next report.
        user.warningText.Content = "";
        bottom.MissionGoalDone(UnitName.Kanji);
        battle.Host.Step(2);
        Assert.Equal("", user.warningText.Content);
    }

    // Follow index, open count of the followed amount, text shown (counterMax is 3).
    [Theory]
    [InlineData(1, 2, "<color=#ff0000>1</color>")]
    [InlineData(2, 1, "<color=#ff0000>2</color>")]
    [InlineData(3, 0, "3")]
    [InlineData(4, 3, "<color=#ff0000>0</color>")]
    [InlineData(9, 0, "<color=#ff0000>5</color>")]
    public void The_counter_shows_what_is_done_red_until_complete(int followIndex, int open, string shown)
    {
        (_, BottomHUDManager bottom) = InputAndBottomDisplay();
        bottom.counterBoard = new GameObject("CounterBoard");
        bottom.counterText = new GameObject("CounterText").AddComponent<Text>();
        // The same open count goes into each amount, so the follow index alone decides which one
        // is read. The text is counterMax minus the open count: 3 - 2 gives a red 1, and 3 - 0
        // gives a plain 3. Index 9 matches none of these amounts and shows counterAmount, 5.
        var goal = new MissionGoal { pickUpBomb = open, consumeAnyBonus = open, killRobot = open };
        for (int i = 0; i < open; i++) goal.reachTile.Add(Vector2.One);
        // A blank goal stands first and the goal index is 1. Reading the wrong goal would find
        // nothing open and show 3 in the cases that expect less.
        battle.Mission.missionGoals = [new MissionGoal(), goal];
        battle.Start();
        // The display hides its counter board when it starts; a scene that counts shows it.
        bottom.counterBoard.SetActive(true);
        (bottom.counterMax, bottom.counterAmount) = (3, 5);
        (bottom.counterBoardFollowIndex, bottom.counterBoardGoalIndex) = (followIndex, 1);

        bottom.RefreshCounterText();

        Assert.Equal(shown, bottom.counterText.Content);
    }

    [Fact]
    public void All_goals_done_says_so_and_fades_the_hooligans_board_the_same_however_often_it_runs()
    {
        (UserControl user, BottomHUDManager bottom) = InputAndBottomDisplay();
        battle.Mission.missionGoalDescription = "Reach the base";
        // A bomb kill limit is what shows the board.
        battle.Mission.hooliganBombKill = 1;
        battle.Game.playing = true;
        battle.Start();

        // Both calls fall in the same frame, before anything is stepped, so the second must leave
        // the text and the fade flag as the first set them.
        user.MissionGoalComplete();
        user.MissionGoalComplete();
        battle.Host.Step();

        Assert.Equal("ALL GOALS ACHIEVED", user.warningText!.Content);
        Assert.True(bottom.hooliganMissionBoard!.GetComponent<Animator>()!.GetBool("FadeOut"));
    }

    /// <summary>
    /// No frame is stepped after Start, so the capitals have to be in place by the time it returns.
    /// </summary>
    [Fact]
    public void Before_and_after_play_the_warning_line_holds_the_final_word_in_capitals()
    {
        (UserControl user, _) = InputAndBottomDisplay();
        user.finalWord = "Read the briefing for details";
        battle.Game.playing = false;
        battle.Start();

        Assert.Equal("READ THE BRIEFING FOR DETAILS", user.warningText!.Content);
    }

    /// <summary>
    /// Builds the parts a health bar needs: an image on the root for the fill, the named children,
    /// and a FollowCamera with one level sprite. The level and waiting marks that the tests read
    /// are not assigned here, so they must be bound after a bar is made from the template.
    /// </summary>
    GameObject BarTemplate(string name)
    {
        GameObject bar = Templates.Create(name);
        bar.AddComponent<Image>();
        Templates.Create("back", bar.Transform);
        Templates.Create("waiting", bar.Transform);
        GameObject badge = Templates.Create("badge", bar.Transform);
        badge.AddComponent<Image>();
        bar.AddComponent<FollowCamera>().unitLevelSprites =
            [Sprite.Create(Texture2D.FromRgba("level1", 1, 1, new byte[4]), 100f, Vector2.Zero)];
        return bar;
    }

    [Fact]
    public void A_bar_attaches_after_its_delay_follows_its_unit_and_goes_with_it()
    {
        UnitHealthBar canvas = new GameObject("Canvas_UnitHealthBar").AddComponent<UnitHealthBar>();
        (canvas.leaderHealthBar, canvas.copHealthBar, canvas.hooliganHealthBar) =
            (BarTemplate("leader"), BarTemplate("cop"), BarTemplate("hooligan"));
        UnitIdentifier maya = battle.Cop(UnitName.Maya, 6), billy = battle.Cop(UnitName.Billy, 1);
        // The height is added to the unit's own y: a unit at y 4 carries its bar at 5.2.
        maya.healthBarHeight = billy.healthBarHeight = 1.2f;
        MoveBehaviour unit = billy.GetComponent<MoveBehaviour>()!;
        billy.Transform.Position = new Vector3(3, 4, 0);
        battle.Game.cops = [maya.GameObject, billy.GameObject, null];
        battle.Start();

        // Bars are stored in spawn order, so Maya takes index 0 and Billy index 1.
        canvas.NewUnitSpawned(maya.GameObject);
        canvas.NewUnitSpawned(billy.GameObject);
        GameObject bar = canvas.healthBars[1]!;
        Assert.StartsWith("cop", bar.Name);
        // Checked before any frame has run: the bar is placed at spawn, although it attaches to
        // the unit later.
        Assert.Equal(new Vector3(3, 5.2f, 0), bar.Transform.Position);

        // Thirty frames outlast the attach delay. The unit's healthBarScript is checked only after
        // them.
        battle.Host.Step(30);
        unit.currentHealth = 50f;
        FollowCamera follow = bar.GetComponent<FollowCamera>()!;
        Assert.Same(follow, unit.healthBarScript);
        Assert.True(follow.unitLevel!.GameObject.ActiveSelf);

        billy.Transform.Position = new Vector3(5, 4, 0);
        // Position, health and waiting state are changed on the unit, and one frame is enough for
        // the bar to show them. A health of 50 fills half of the image.
        unit.waiting = true;
        battle.Host.Step();
        Assert.Equal(new Vector3(5, 5.2f, 0), bar.Transform.Position);
        Assert.Equal(0.5f, bar.GetComponent<Image>()!.FillAmount, 4);
        Assert.True(follow.waitingMark!.ActiveSelf);

        // Switching the unit off is enough for its bar to be destroyed on the next frame; the unit
        // itself is not destroyed.
        billy.GameObject.SetActive(false);
        battle.Host.Step();
        Assert.False(EngineObject.IsAlive(bar));
        // Runs while the entry for Billy's bar refers to a destroyed object, so the clean-up has
        // to cope with that and still switch Maya's bar off.
        canvas.RemoveAllHealthBars();
        Assert.False(canvas.healthBars[0]!.ActiveSelf);
    }

    [Fact]
    public void Hidden_tutorial_hooligans_get_a_bar_that_never_attaches()
    {
        battle.Mission.isTutorial = battle.Mission.hideHooligans = true;
        UnitHealthBar canvas = new GameObject("Canvas_UnitHealthBar").AddComponent<UnitHealthBar>();
        canvas.hooliganHealthBar = BarTemplate("hooligan");
        UnitIdentifier deryk = battle.Unit(UnitName.Deryk, FlagID.Hooligaan, UnitType.Human);
        battle.Start();

        canvas.NewUnitSpawned(deryk.GameObject);
        // The same wait that attaches Billy's bar in the test above, so a null script here means
        // the bar stays unattached and is not merely early.
        battle.Host.Step(30);

        Assert.False(canvas.healthBars[0]!.ActiveSelf);
        Assert.Null(deryk.GetComponent<MoveBehaviour>()!.healthBarScript);
    }

    [Fact]
    public void The_purse_notices_show_gains_in_cyan_with_the_register_and_costs_in_red()
    {
        TopHUDManager top = new GameObject("TopHUD").AddComponent<TopHUDManager>();
        // The text sits on a child and the animator on the root, which is why the assertions look
        // for the text with GetComponentInChildren.
        GameObject Notice(string name)
        {
            var notice = new GameObject(name);
            AnimatorWith(notice, "Appear", AnimatorParameterType.Trigger);
            new GameObject("text").AddComponent<Text>().Transform.SetParent(notice.Transform);
            return notice;
        }
        (top.copCrystalNotification, top.hooliganCrystalNotification) = (Notice("cops"), Notice("hooligans"));
        top.topHUDAudio = top.GameObject.AddComponent<AudioSource>();
        top.topHUDAudio.Clip = new AudioClip("Cash", new float[100], 1, 22050);
        battle.Start();

        // A gain of zero is still announced, with its plus sign.
        top.CopBadgeCoinIncrease(0);
        top.HooliganBadgeCoinDecrease(60);

        Text cops = top.copCrystalNotification.GetComponentInChildren<Text>()!;
        Text hooligans = top.hooliganCrystalNotification.GetComponentInChildren<Text>()!;
        Assert.Equal(("+0", new Color(0f, 1f, 1f, 1f)), (cops.Content, cops.Color));
        Assert.Equal(("-60", new Color(1f, 0f, 0f, 1f)), (hooligans.Content, hooligans.Color));
        Assert.True(top.hooliganCrystalNotification.GetComponent<Animator>()!.GetBool("Appear"));
        Assert.True(top.topHUDAudio.IgnoreListenerPause);
        battle.Host.Step();
        // A gain and a cost were both reported, yet exactly one sound has played.
        Assert.Single(battle.Host.Sound.Played);
    }

    [Fact]
    public void A_flying_coin_eases_to_the_bank_bumps_it_once_and_is_gone_shortly_after()
    {
        var bank = new GameObject("Bank");
        Animator bankAnimator = AnimatorWith(bank, "Up", AnimatorParameterType.Trigger);
        CoinSlider coin = new GameObject("Coin").AddComponent<CoinSlider>();
        (coin.targetPosition, coin.bankUI) = (new Vector3(2, 0, 0), bank);

        // Without startLerping the coin must not move, however many frames pass.
        battle.Host.Step(10);
        Assert.Equal(Vector3.Zero, coin.Transform.Position);

        coin.startLerping = true;
        battle.Host.Step();
        // Each frame covers speed x frame time of the remaining way.
        Assert.Equal(2f / 60f, coin.Transform.Position.X, 5);

        // If each frame covers a sixtieth of the remaining way, the distance is 2 x (59/60)^n,
        // which drops below 0.3 after about 113 frames. The limit of 200 leaves room for that.
        Assert.True(battle.Host.RunUntil(() => coin.dead, 200));
        Assert.True(Vector3.Distance(coin.Transform.Position, coin.targetPosition) < 0.3f);
        Assert.True(bankAnimator.GetBool("Up"));
        // The two steps bracket the removal delay: the coin still exists 6 frames after it is
        // marked dead and is gone by frame 18.
        battle.Host.Step(6);
        Assert.True(EngineObject.IsAlive(coin.GameObject));
        battle.Host.Step(12);
        Assert.False(EngineObject.IsAlive(coin.GameObject));
    }
}
