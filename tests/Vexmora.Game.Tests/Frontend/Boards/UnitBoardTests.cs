/*
 * Tests the unit board together with the squad boxes and slots that lead to it. A tap on a box
 * works out the upgrade from the saved and the pending experience and passes its cost to the
 * board, where UpgradeUnit either buys or, with no cost left, closes. Most tests work on the first
 * cop: TapBox writes its progress, opens the squad page and taps. Other tests set the board's
 * fields directly or open it from the mission briefing.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Frontend.Boards;

public class UnitBoardTests : IDisposable
{
    readonly FrontendScene scene = new();
    readonly MainMenuControl menu;
    readonly UnitInfoBoardManager board;
    readonly UnitBox box;

    public UnitBoardTests()
    {
        menu = scene.Launch();
        board = menu.unitInfoBoardManager!;
        // The box of the first cop; Record reads the data of the same cop, and the two must stay
        // paired.
        box = menu.copButtons[0].GetComponent<UnitBox>()!;
    }

    public void Dispose() => scene.Dispose();

    static DataFactoryManager Data => FrontendScene.Data;

    /// <summary>
    /// The position in the catalogue is not the position in the saved data, so the way goes through
    /// dataSlot.
    /// </summary>
    UnitData Record => Data.unitData[WorldManager.world.copUnits[0].dataSlot];

    /// <summary>Shows the squad page with the first cop at the given progress and taps its box.</summary>
    void TapBox(int xp, int pending)
    {
        // The progress is written before the page opens, and the steps give the box time to show
        // it before the tap and the board time to follow afterwards.
        Record.XP = xp;
        Record.pendingXP = pending;
        menu.PanelOpen(0);
        scene.Host.Step(3);
        box.OnClick();
        scene.Host.Step();
    }

    // Level 1 runs 0 to 105 in sections of 11; level 2 begins at 105; the last level at 4500.
    [Theory]
    [InlineData(0, 10, false, false, 0, "LEVEL 1/1")]
    [InlineData(0, 11, true, false, 2, "LEVEL 1/1")]
    [InlineData(0, 20, true, false, 4, "LEVEL 1/1")]
    [InlineData(0, 105, true, true, 17, "LEVEL 1/1")]
    [InlineData(50, 6, true, false, 1, "LEVEL 1/5")]
    [InlineData(4500, 50, false, false, 0, "MAX LEVEL")]
    public void A_box_offers_the_upgrade_only_when_the_pending_experience_completes_the_section(int xp, int pending, bool fire,
        bool green, int cost, string levelText)
    {
        // With no experience, 10 pending falls short of the first section of 11 and 11 completes
        // it. 105 reaches level 2, which turns the upgrade green. At 50 the unit is in the fifth
        // section, 44 to 55, so 6 more are enough.
        TapBox(xp, pending);
        Assert.Equal(levelText, box.levelText.Content);
        Assert.Equal(fire, box.cardFire.ActiveSelf);
        Assert.Equal(cost, board.upgradeCost);
        // The colour is compared only when there is an upgrade for it to describe.
        if (fire) Assert.Equal(green, board.greenUpgrade);
        // The close and the upgrade button share the place: a cost shows one, no cost the other.
        Assert.Equal(cost == 0, board.close.ActiveSelf);
        Assert.Equal(cost > 0, board.upgrade.ActiveSelf);
        Assert.True(menu.unitInfoPanel.ActiveSelf);
        // At the last level there is nothing left to fill, so both bars are full in spite of the
        // 50 pending.
        if (xp >= 4500) Assert.Equal((1f, 1f), (box.xpBar.FillAmount, box.pendingXPBar.FillAmount));
    }

    [Fact]
    public void A_locked_box_is_grey_and_offers_nothing()
    {
        Record.unlocked = false;
        // 50 pending would earn an unlocked unit an upgrade, so the zero cost below comes from the
        // lock.
        TapBox(0, 50);
        Assert.Equal("", box.levelText.Content);
        Assert.Equal(1f, box.unitCardImage.Material.GetFloat(MaterialEffects.GrayScaleFadeName));
        Assert.Equal(0, board.upgradeCost);
    }

    [Fact]
    public void The_upgrade_buys_in_all_pending_experience_with_exactly_the_gold_and_then_closes()
    {
        TapBox(0, 130);
        int cost = board.upgradeCost;
        Assert.Equal(21, cost);
        // One coin short: the attempt must leave both the experience and the pending amount alone.
        Data.goldCoin = cost - 1;
        board.UpgradeUnit();
        Assert.True(menu.noGoldPanel.ActiveSelf);
        Assert.Equal((0, 130), (Record.XP, Record.pendingXP));

        Data.goldCoin = cost;
        int playerXP = Data.playerXP;
        board.UpgradeUnit();
        Assert.Equal(0, Data.goldCoin);
        // The whole 130 moves over, not just the part that completes a section. It lies past 105,
        // so the unit is now at level 2.
        Assert.Equal((130, 0), (Record.XP, Record.pendingXP));
        Assert.Equal(playerXP + 6, Data.playerXP);
        Assert.Equal(0, board.upgradeCost);
        Assert.Equal("2-2", board.healthText.Content);
        Assert.Equal("0 XP", board.pendingXPText.Content);

        // With the cost at 0 the same call closes the board, and the box shows the new level once
        // the panel has gone.
        board.UpgradeUnit();
        Assert.False(menu.unitInfoAnim.GetBool(MainMenuControl.ShowFlag));
        scene.StepSeconds(0.7f);
        Assert.Equal("LEVEL 2/2", box.levelText.Content);
    }

    /// <summary>
    /// Level 0 counts like level 1 and leaves the value alone. Level 2 multiplies once, 1.5 x 0.5 =
    /// 0.75, and level 3 twice. The last row spells out the product because floats are compared
    /// exactly, and another way of raising to a power could differ in the last digit.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0.5f, 1.5f)]
    [InlineData(1.5f, 0, 0.5f, 1.5f)]
    [InlineData(1.5f, 2, 0.5f, 0.75f)]
    [InlineData(100f, 3, 1.1f, 100f * 1.1f * 1.1f)]
    public void Statistics_scale_once_per_level_above_the_first(float stat, int level, float multiplier, float expected) =>
        Assert.Equal(expected, board.GetSpecUsingMultiplier(stat, level, multiplier));

    [Fact]
    public void A_hooligan_from_the_briefing_shows_the_missions_level_and_no_experience()
    {
        menu.PlayMission();
        menu.missionBoardManager.ShowHooliganInfo(0);
        // A hooligan has no experience of its own to show, so the health text carries the level of
        // the mission and the attack and pending texts stay empty.
        Assert.Equal(MessengerControl.messenger!.levelNum.ToString(), board.healthText.Content);
        Assert.Equal("", board.attackText.Content);
        Assert.Equal("", board.pendingXPText.Content);
        Assert.Equal([false, true, false, false, false], board.unitBadges.Select(badge => badge.GameObject.ActiveSelf));
        Assert.StartsWith("MOVE RANGE : <color=#24e7e5><b>", board.moveRangeText.Content);
        Assert.EndsWith(" tiles</b></color>", board.moveRangeText.Content);

        GameObject robot = MessengerControl.messenger!.hooliganRobotSet[0].robots[0]!;
        menu.missionBoardManager.ShowHooliganRobotInfo(0);
        // The board must hold the very component from the briefing's set, not merely one with the
        // same name.
        Assert.Same(robot.GetComponent<UnitIdentifier>(), board.unit);
        Assert.Equal("", board.attackText.Content);
        Assert.Equal(1, board.unitBadges.Count(badge => badge.GameObject.ActiveSelf));
    }

    [Fact]
    public void Preys_are_the_cops_hooligans_and_cop_robots_that_name_the_unit_as_a_nemesis()
    {
        WorldManager world = WorldManager.world;
        GameObject[] all = [.. world.cops, .. world.hooligans, .. world.copRobots, .. world.hooliganRobots];
        // The nemesis lists sit on the world's shared templates, so the old ones are kept here and
        // returned in the finally block. The template is the key, so no template may occur in two
        // of the four groups.
        Dictionary<GameObject, Nemesis[]> kept = all.ToDictionary(t => t, t => t.GetComponent<MoveBehaviour>()!.nemesisList);
        try
        {
            // Emptied first, so that only the names planted below can turn up in the results.
            foreach (GameObject template in all) template.GetComponent<MoveBehaviour>()!.nemesisList = [];
            UnitIdentifier.UnitName target = world.copUnits[0].unitName;
            Nemesis[] names = [new() { name = target }];
            world.copRobots[0].GetComponent<MoveBehaviour>()!.nemesisList = names;
            world.hooligans[1].GetComponent<MoveBehaviour>()!.nemesisList = names;
            world.cops[2].GetComponent<MoveBehaviour>()!.nemesisList = names;
            // This hooligan robot names the target as well, yet it is missing from the expected
            // preys: that group is left out.
            world.hooliganRobots[0].GetComponent<MoveBehaviour>()!.nemesisList = names;
            // The target's own list gives its worst enemies, in the order written here.
            world.cops[0].GetComponent<MoveBehaviour>()!.nemesisList = [new() { name = world.hooliganUnits[0].unitName }, new() { name = world.copUnits[1].unitName }];

            board.dataSlot = world.copUnits[0].dataSlot;
            board.unitName = target;
            board.RefreshInfoBoard();
            Assert.Equal(world.hooliganUnits[0].unitName + " - " + world.copUnits[1].unitName, board.GetWorstEnemiesNames());
            // The order is cops, hooligans, cop robots, whatever the order in which the names were
            // planted above.
            Assert.Equal(string.Join(" - ", world.copUnits[2].unitName, world.hooliganUnits[1].unitName, world.copRobotUnits[0].unitName),
                board.GetPreferredTargetNames());

            // No template names this cop, so the refresh must also clear the preys of the unit
            // before.
            board.unitName = world.copUnits[3].unitName;
            board.RefreshInfoBoard();
            Assert.Equal("", board.GetPreferredTargetNames());
        }
        finally
        {
            // Runs even when a check fails, or the planted lists would stay on the templates.
            foreach ((GameObject template, Nemesis[] list) in kept) template.GetComponent<MoveBehaviour>()!.nemesisList = list;
        }
    }

    [Fact]
    public void The_description_view_is_left_again_when_the_board_is_refreshed()
    {
        TapBox(0, 0);
        board.InfoStatButtonAction();
        // The button names the view it leads to, so it reads STATS while the description is
        // showing and INFO after the return.
        Assert.Equal("STATS", board.infoStatButtonText.Content);
        Assert.True(board.infoStatContainer.GetBool("InfoOnView"));
        board.RefreshInfoBoard();
        Assert.Equal("INFO", board.infoStatButtonText.Content);
        Assert.False(board.infoOnView);
    }

    [Theory]
    [InlineData(UnitIdentifier.UnitType.Human)]
    [InlineData(UnitIdentifier.UnitType.Robot)]
    public void A_squad_slot_reads_the_experience_or_the_price_once_after_it_starts(UnitIdentifier.UnitType type)
    {
        WorldManager world = WorldManager.world;
        // A slot built by hand, with the label two levels below the image. The test never assigns
        // unitXPText, so the slot has to find the label itself.
        var holder = new GameObject("Slot");
        holder.AddComponent<Image>();
        var inner = new GameObject("Inner");
        inner.Transform.SetParent(holder.Transform, keepWorld: false);
        var label = new GameObject("Label");
        label.Transform.SetParent(inner.Transform, keepWorld: false);
        label.AddComponent<Text>();
        var slot = holder.AddComponent<Slot_MainMenu>();
        slot.unitType = type;
        slot.unitIndex = 1;
        UnitIdentifier identity = (type == UnitIdentifier.UnitType.Human ? world.copUnits : world.copRobotUnits)[1];
        // Set for both types, although a robot's slot is expected to show its summonDelay and not
        // this number.
        Data.unitData[identity.dataSlot].XP = 77;

        // The slot reads its value some time after it starts, so the test waits before it looks.
        scene.StepSeconds(0.5f);
        string expected = type == UnitIdentifier.UnitType.Human
            ? "77 XP"
            : world.copRobots[1].GetComponent<MoveBehaviour>()!.charType.summonDelay.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, slot.unitXPText.Content);
        Assert.Equal(identity.dataSlot, slot.dataSlot);
        // The later change to 90 must not show: the slot has read its value once and keeps it.
        Data.unitData[identity.dataSlot].XP = 90;
        scene.Host.Step();
        Assert.Equal(expected, slot.unitXPText.Content);
    }
}
