/*
 * Plays battles through EndBattle to their decision and checks what the end leaves in the save and
 * on the screen. Each test starts the battle, sets the values it will compare, then switches one
 * unit off so that the coming frame decides the battle: hooligan 0 for a win, cop 0 for a loss.
 * What follows runs in stages on game time, so the tests step by seconds and look in between.
 * Reloaded loads the save over the same record object, so starting figures are copied into locals
 * before the battle ends.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Battle.End;

public class EndRoutineTests
{
    [Fact]
    public void A_win_freezes_the_units_then_pays_unlocks_deals_and_saves_then_shows_the_panel()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        DataFactoryManager data = battle.Data;
        // Every unit of the catalogue is met but locked, so whichever a card names is unlocked by it.
        WorldManager world = WorldManager.world;
        int[] catalogueSlots = world.copUnits.Concat(world.copRobotUnits).Select(unit => unit.dataSlot).ToArray();
        foreach (int slot in catalogueSlots) (data.unitData[slot].unlocked, data.unitIntroduced[slot]) = (false, true);
        int crystal = data.crystalCoin, gold = data.goldCoin;
        // With no experience earned in the battle, the pendingXP checked below can come from the
        // cards alone.
        game.unitXPCollected = Enumerable.Repeat(0, game.unitXPCollected.Count).ToList();
        game.copBadgeCoin = 40;
        // The test supplies its own board and title text, because the title is read back from them
        // right after the decision.
        game.missionBoardManager = new GameObject("Mission Board").AddComponent<MissionBoardManager>();
        game.missionBoardManager.resultTitleText = new GameObject("Result Title").AddComponent<Text>();
        game.hooligans[0]!.SetActive(false);
        battle.Scene.Host.Step();

        Assert.False(game.playing);
        Assert.InRange(game.stars, 1, 3);
        // The battle is decided once: a later call changes nothing.
        game.Lose();
        Assert.Equal(GameControl.WonTitle, game.missionBoardManager.resultTitleText.Content);
        // The freeze is a later stage than the decision: cop 0 is still enabled in the deciding
        // frame, and half a game second on every unit has stopped.
        Assert.True(game.cops[0]!.GetComponent<MoveBehaviour>()!.Enabled);
        battle.Seconds(0.5f);
        Assert.All(GameObject.FindAllWithTag("Unit"), unit => Assert.False(unit.GetComponent<MoveBehaviour>()!.Enabled));
        Assert.False(game.gameOverPanel!.ActiveSelf);

        // This brings the clock to about 3 seconds after the decision, when pay, unlocks and cards
        // are already in the save; the panel is looked for one second later.
        battle.Seconds(2.5f);
        DataFactoryManager saved = battle.Reloaded();
        // No experience: both bonuses are 5, and equal bonuses give the gold 7 more.
        Assert.Equal((5, 12), (game.crystalBonus, game.goldBonus));
        // The 40 crystals left in the purse come back on top of the crystal bonus of 5, while gold
        // gains just its bonus of 12.
        Assert.Equal((crystal + 5 + 40, gold + 12), (saved.crystalCoin, saved.goldCoin));
        // Both arrays count missions from 0, so missionUnlocked[1] is mission 2, and
        // missionStars[0] below is the mission 1 just won.
        Assert.True(saved.missionData[0].missionUnlocked[1]);
        Assert.Equal(game.stars, saved.missionData[0].missionStars[0]);
        Assert.True(game.winner!.ActiveSelf);
        Assert.False(game.failed!.ActiveSelf);
        Assert.True(game.replayButton!.ActiveSelf);
        Assert.Equal(new Vector3(4f, 4f, -10f), Camera.Main!.Transform.Position);

        XPCard[] cards = game.xpCards.Take(game.stars).Select(card => card!).ToArray();
        foreach (XPCard card in cards)
        {
            // A unitIndex counts within its own kind, so unitType has to choose the array before
            // the index means anything.
            UnitIdentifier unit = card.unitType == UnitIdentifier.UnitType.Human ? world.copUnits[card.unitIndex] : world.copRobotUnits[card.unitIndex];
            UnitData record = saved.unitData[unit.dataSlot];
            Assert.True(record.unlocked);
            // An unlocked unit starts at the points of its starting level, with levels counted
            // from 1; the card's own experience goes to pendingXP instead.
            Assert.Equal(world.xpLevelPoints[unit.startLvl - 1], record.XP);
            // Two cards may name the same unit, and then their experience adds up: cards of 20 and
            // 30 would leave 50 pending.
            Assert.Equal(cards.Where(other => other.unitType == card.unitType && other.unitIndex == card.unitIndex).Sum(other => other.XP), record.pendingXP);
        }
        // A unit named by two cards is unlocked once, so distinct units are counted here, not
        // cards.
        Assert.Equal(cards.Select(card => (card.unitType, card.unitIndex)).Distinct().Count(), battle.Mission.newUnlockedUnit.Count);

        battle.Seconds(1f);
        Assert.True(game.gameOverPanel.ActiveSelf);
        Assert.True(game.coinCardsShowButton!.ActiveSelf);
        Assert.False(game.loseRestartButton!.ActiveSelf);
    }

    [Fact]
    public void A_loss_returns_the_purse_and_credits_a_quarter_of_the_experience_without_rewards()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        DataFactoryManager data = battle.Data;
        int crystal = data.crystalCoin, gold = data.goldCoin, playerXP = data.playerXP;
        int leaderSlot = battle.Slot(0);
        int pending = data.unitData[leaderSlot].pendingXP;
        bool nextUnlocked = data.missionData[0].missionUnlocked[1];
        game.unitXPCollected = Enumerable.Repeat(0, game.unitXPCollected.Count).ToList();
        // The leader alone has earned anything, so the expected figures follow from this 100: a
        // loss credits a quarter of it, 25.
        game.unitXPCollected[leaderSlot] = 100;
        game.copBadgeCoin = 40;
        game.cops[0]!.SetActive(false);
        battle.Scene.Host.Step();
        Assert.False(game.playing);

        battle.Seconds(3f);
        DataFactoryManager saved = battle.Reloaded();
        Assert.Equal((0, 0, 0), (game.stars, game.crystalBonus, game.goldBonus));
        Assert.Equal((crystal + 40, gold), (saved.crystalCoin, saved.goldCoin));
        Assert.Equal(pending + 25, saved.unitData[leaderSlot].pendingXP);
        // Without stars the player gains a tenth of the units' experience, taken from the 25
        // already cut down: 2.5, kept as 2.
        Assert.Equal(playerXP + 2, saved.playerXP);
        // Compared with its value before the battle and not with false, so the check holds
        // whatever the starting record says.
        Assert.Equal(nextUnlocked, saved.missionData[0].missionUnlocked[1]);
        Assert.Equal(0, saved.missionData[0].missionStars[0]);
        Assert.Empty(battle.Mission.newUnlockedUnit);
        Assert.True(game.failed!.ActiveSelf);
        Assert.False(game.winner!.ActiveSelf);

        battle.Seconds(1f);
        Assert.True(game.gameOverPanel!.ActiveSelf);
        Assert.True(game.loseRestartButton!.ActiveSelf);
        Assert.False(game.coinCardsShowButton!.ActiveSelf);
    }

    // Level, mission, stars stored before and the stars of this win: the next mission opens except after the
    // last of a level, the best stars stay, and the campaign's farewell waits only for its first win.
    [Theory]
    [InlineData(1, 4, 3, true, 3, false)]
    [InlineData(2, 10, 0, false, -1, false)]
    [InlineData(7, 10, 0, false, -1, true)]
    [InlineData(7, 10, 1, false, -1, false)]
    public void A_win_opens_the_next_mission_keeps_the_best_stars_and_marks_the_campaigns_first_end(
        int level, int mission, int storedStars, bool nextOpens, int keptStars, bool farewell)
    {
        using var battle = new EndBattle(level, mission);
        GameControl game = battle.Play();
        DataFactoryManager.MissionData record = battle.Level;
        // Stored after the start and before the win, so the end finds it as the earlier best. With
        // 3 stored the record stays at 3 whatever this win earns.
        record.missionStars[mission - 1] = storedStars;
        game.hooligans[0]!.SetActive(false);
        battle.Seconds(3.1f);

        // Entry [mission] is the mission after the one played; mission 10 closes its level, so
        // there is nothing to look up.
        if (mission < 10) Assert.Equal(nextOpens, record.missionUnlocked[mission]);
        // A keptStars of -1 asks for the better of stored and earned stars: with 1 stored and a
        // win of 2, the record must hold 2.
        Assert.Equal(keptStars < 0 ? Math.Max(storedStars, game.stars) : keptStars, record.missionStars[mission - 1]);
        Assert.Equal(farewell, game.ultimateMessagePermit);
    }
}
