/*
 * Covers the rewards after a won battle: dealing the unit cards, counting the coins into the banks
 * and showing the cards with the button that leads on. Each test plays an EndBattle, then writes
 * the stars, bonuses, purse or cards into GameControl itself and calls one stage directly, so no
 * battle has to be won first. The dealing tests reseed the host over many rounds and check every
 * card. The coin tests follow the bank texts through the frames, where the order of the steps
 * matters.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.End;

public class CardTests
{
    // Over many seeds: the stars, level and play count of a win, and the range every card's experience keeps.
    [Theory]
    [InlineData(1, 1, 1, 28, 249)]
    [InlineData(3, 1, 1, 28, 847)]
    [InlineData(3, 1, 2, 14, 124)]
    [InlineData(3, 1, 6, 5, 49)]
    [InlineData(3, 7, 1, 28, 847)]
    public void Cards_are_dealt_one_per_star_within_their_tiers_and_frames(int stars, int level, int playCount, int least, int most)
    {
        using var battle = new EndBattle(level, 1, playCount);
        GameControl game = battle.Play();
        WorldManager world = WorldManager.world;
        game.stars = stars;
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 60; seed++)
        {
            battle.Scene.Host.Seed(seed);
            using LogCapture log = Log.Capture();
            game.CreateUnitCards();
            for (int i = 0; i < stars; i++)
            {
                XPCard card = game.xpCards[i]!;
                Assert.InRange(card.XP, least, most);
                seen.Add(card.XP);
                Sprite? frame = game.cardUI[i]!.GetComponent<CardUIManager>()!.border!.Sprite;
                // Gold needs a first play, where the factor is 1 and the limit applies to the
                // experience itself: 450 is gold, 449 silver. A replay expects silver whatever the
                // amount.
                bool gold = playCount == 1 && card.XP * Math.Min(playCount, 5) >= 450;
                Assert.NotNull(frame);
                Assert.Same(gold ? world.borderGold : world.borderSilver, frame);
            }
            // Every squad unit stands at level 1 and has been met: no next-level or unmet unit to deal.
            Assert.Equal(stars, log.Lines.Count(line => line.Text == "UL 1"));
        }
        // More than 20 different amounts show that the experience is drawn afresh, which the range
        // check alone would not: a constant inside the range would pass it.
        Assert.True(seen.Count > 20);
    }

    /// <summary>
    /// The battle is at level 2, and the rarity logged for a card decides which units it may name:
    /// 3 a unit that starts at level 3, 2 an unmet unit of level 1 or 2, 1 a met one of those
    /// levels.
    /// </summary>
    [Fact]
    public void With_the_whole_catalogue_three_stars_deal_every_rarity_each_to_a_unit_that_fits_it()
    {
        using var battle = new EndBattle(level: 2);
        WorldManager world = WorldManager.world;
        UnitTemplateRegistry.Register();
        // The catalogue has to be filled before the identities are read from it, and both before
        // Play. The identity arrays keep the order of the templates, so a card's unitIndex fits
        // either.
        UnitTemplateRegistry.FillCatalogue(world);
        (world.copUnits, world.copRobotUnits) = (Identities(world.cops), Identities(world.copRobots));
        GameControl game = battle.Play();
        // Met: the units of level 1 only, so level 2 has units not met yet and level 3 brings new ones.
        foreach (UnitIdentifier unit in world.copUnits.Concat(world.copRobotUnits))
            battle.Data.unitIntroduced[unit.dataSlot] = unit.startLvl == 1;
        game.stars = 3;
        var dealt = new HashSet<int>();

        for (int seed = 0; seed < 60; seed++)
        {
            battle.Scene.Host.Seed(seed);
            using LogCapture log = Log.Capture();
            game.CreateUnitCards();
            // Takes the number after "UL " from each line, in the order logged. Entry i is matched
            // with card i below, so dealing has to log exactly one such line per card, in card
            // order.
            int[] rarities = log.Lines.Where(line => line.Text.StartsWith("UL ")).Select(line => int.Parse(line.Text[3..])).ToArray();
            for (int i = 0; i < 3; i++)
            {
                XPCard card = game.xpCards[i]!;
                UnitIdentifier unit = (card.unitType == UnitType.Human ? world.copUnits : world.copRobotUnits)[card.unitIndex];
                bool met = battle.Data.unitIntroduced[unit.dataSlot];
                Assert.True(rarities[i] switch
                {
                    3 => unit.startLvl == 3,
                    2 => unit.startLvl <= 2 && !met,
                    _ => unit.startLvl <= 2 && met,
                }, $"seed {seed}: rarity {rarities[i]} dealt {unit.unitName}");
                dealt.Add(rarities[i]);
            }
        }
        // Without this check the loop would also pass if one rarity were never dealt.
        Assert.Equal([1, 2, 3], dealt.Order());
    }

    static UnitIdentifier[] Identities(GameObject[] templates) => templates.Select(t => t.GetComponent<UnitIdentifier>()!).ToArray();

    [Fact]
    public void A_card_of_a_kind_with_no_unit_met_names_a_unit_of_the_other_kind()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        // With every robot unmet, a card that falls to the robots has nobody to name and must turn
        // to the humans. Twenty seeds give that case a chance to come up.
        foreach (UnitIdentifier robot in WorldManager.world.copRobotUnits) battle.Data.unitIntroduced[robot.dataSlot] = false;
        game.stars = 1;
        for (int seed = 0; seed < 20; seed++)
        {
            battle.Scene.Host.Seed(seed);
            game.CreateUnitCards();
            Assert.Equal(UnitType.Human, game.xpCards[0]!.unitType);
        }
    }

    [Fact]
    public void The_coins_count_two_a_frame_into_the_banks_and_the_cards_show_once_both_are_done()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.playing = false;
        game.crystalSlideSound!.Clip = new AudioClip("Crystal Slide", new float[16000], 1, 16000);
        (game.crystalBonus, game.goldBonus) = (5, 12);
        // The bank already includes the bonus of 5, so the display starts from 100 - 5 = 95 and
        // climbs to 100.
        battle.Data.crystalCoin = 100;
        Text bank = game.crystalBankText!;
        Text card = game.crystalCard!.GetComponent<CardUIManager>()!.xpText!;
        battle.Scene.Host.Sound.Clear();

        game.StartRoutine("ApplyCoinCardThread");
        // Read before any step, because starting the routine already counts the first two: 95 + 2
        // = 97 in the bank and 5 - 2 = 3 on the card. The last count moves the single coin that is
        // left.
        var counted = new List<(string bank, string card)> { (bank.Content, card.Content) };
        for (int frame = 0; frame < 2; frame++)
        {
            battle.Scene.Host.Step();
            counted.Add((bank.Content, card.Content));
        }

        Assert.Equal([("97", "3"), ("99", "1"), ("100", "0")], counted);
        Assert.True(game.crystalSlideComplete);
        Assert.Single(EngineObject.FindAllOfType<CoinSlider>(), coin => coin.bankUI == game.crystalBankUI);
        // Once for the count, and the first of the 20 that follow it in the frame the count ends.
        Assert.Equal(2, battle.Scene.Host.Sound.Played.Count(sound => sound.Clip == "Crystal Slide"));
        // The crystals are done but the gold's 12 still counts, and the button waits for both.
        Assert.False(game.unitCardsShowButton!.ActiveSelf);

        battle.Scene.Host.Step(4);
        Assert.True(game.goldSlideComplete);
        Assert.Equal(battle.Data.goldCoin.ToString(), game.goldBankText!.Content);
        battle.Scene.Host.Step();
        Assert.True(game.unitCardsShowButton.ActiveSelf);
        battle.Scene.Host.Step(20);
        // One sound for the count and 20 after it.
        Assert.Equal(21, battle.Scene.Host.Sound.Played.Count(sound => sound.Clip == "Crystal Slide"));
        Assert.True(game.crystalBankBlast!.IsPlaying);
    }

    /// <summary>
    /// The banks already hold everything won, so the opening texts subtract it: 339 - 9 - 30 = 300
    /// crystals and 214 - 14 = 200 gold. The purse of 30 comes in first, giving 330, and the bonus
    /// of 9 then brings the bank to 339.
    /// </summary>
    [Fact]
    public void The_coin_cards_open_on_the_banks_as_they_were_and_the_returned_purse_comes_in_first()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.playing = false;
        (game.crystalBonus, game.goldBonus, game.copBadgeCoin) = (9, 14, 30);
        (battle.Data.crystalCoin, battle.Data.goldCoin) = (339, 214);
        // Both are switched on by hand so that the checks after the call prove it hides them.
        game.gameOverPanel!.SetActive(true);
        game.coinCardsShowButton!.SetActive(true);

        game.ShowBonusCardUI();
        Assert.False(game.gameOverPanel.ActiveSelf);
        Assert.False(game.coinCardsShowButton.ActiveSelf);
        Assert.Equal(("300", "200"), (game.crystalBankText!.Content, game.goldBankText!.Content));
        Assert.Equal("9", game.crystalCard!.GetComponent<CardUIManager>()!.xpText!.Content);

        battle.Seconds(1f);
        Assert.Equal("330", game.crystalBankText.Content);
        Assert.Equal("+30", game.crystalBankNotification!.GetComponent<Text>()!.Content);
        battle.Seconds(3.1f);
        Assert.True(game.crystalCardRay!.ActiveSelf && game.goldCardRay!.ActiveSelf);
        Assert.True(battle.Scene.Host.RunUntil(() => game.unitCardsShowButton!.ActiveSelf, 30));
        Assert.Equal(("339", "214"), (game.crystalBankText.Content, game.goldBankText.Content));
    }

    // Level, mission, and whether this was the campaign's first end: which way out the unit cards lead to.
    [Theory]
    [InlineData(3, 5, false, false)]
    [InlineData(7, 10, true, true)]
    [InlineData(7, 10, false, false)]
    public void The_unit_cards_show_their_units_and_then_the_way_out(int level, int mission, bool permit, bool farewell)
    {
        using var battle = new EndBattle(level, mission);
        GameControl game = battle.Play();
        game.playing = false;
        game.stars = 2;
        game.ultimateMessagePermit = permit;
        // Two stars go with two cards, and the null third entry must leave its card hidden. The
        // robot's unitIndex of 1 is what ties the first card to copRobots[1] below.
        game.xpCards = [new XPCard { unitType = UnitType.Robot, unitIndex = 1, XP = 140 }, new XPCard { unitType = UnitType.Human, unitIndex = 0, XP = 33 }, null];

        game.ApplyCoinCards();

        CardUIManager first = game.cardUI[0]!.GetComponent<CardUIManager>()!;
        Assert.True(first.GameObject.ActiveSelf);
        Assert.Equal("140<color=#25b3ef> XP</color>", first.xpText!.Content);
        Assert.NotNull(first.slotImage!.Sprite);
        Assert.Same(WorldManager.world.copRobots[1].GetComponent<MoveBehaviour>()!.CardSprite, first.slotImage.Sprite);
        Assert.False(game.cardUI[2]!.ActiveSelf);
        Assert.True(game.unitCardRays[1]!.ActiveSelf);
        Assert.False(game.restartButton!.ActiveSelf);
        battle.Seconds(1f);
        // Just one of the two buttons shows. Level 7, mission 10 leads to the farewell only with
        // the permit; without it the restart button appears, as after any other mission tested
        // here.
        Assert.Equal((farewell, !farewell), (game.ultimateExitButton!.ActiveSelf, game.restartButton.ActiveSelf));
    }
}
