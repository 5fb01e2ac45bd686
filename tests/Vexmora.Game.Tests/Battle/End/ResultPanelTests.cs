/*
 * Checks the screens that follow a decided battle: the result panel with its running counts, the
 * cards its buttons lead to, the star reveal and the accomplishment panel. Two tests open the
 * panel directly with GameOverPanelAction, after they stop play and fill unitXPCollected, from
 * which the counts come. Another reaches it through a real win and taps the screen. The counts
 * move with the frames, so the tests step the host and read copGameOverSlotTexts for the number
 * shown and xpGrowAnimEnd for the counts that have finished.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Battle.End;

public class ResultPanelTests
{
    [Fact]
    public void Each_slot_counts_its_experience_a_frame_at_a_time_and_bounces_at_the_end()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.playing = false;
        game.unitXPCollected = Enumerable.Repeat(0, game.unitXPCollected.Count).ToList();
        // Small, unequal counts of 3 and 2 let the test follow each number and end flag frame by
        // frame.
        game.unitXPCollected[battle.Slot(0)] = 3;
        game.unitXPCollected[12] = 2;
        // The second deputy's first robot slot is empty: no robot slot and no count for it.
        game.cops[2]!.GetComponent<MoveBehaviour>()!.robotInstances[0] = null;

        game.GameOverPanelAction();
        Assert.True(game.gameOverPanel!.ActiveSelf);
        Assert.False(game.copRobotGameOverSlots[2]!.GameObject.ActiveSelf);
        Assert.All(game.copGameOverSlotTexts, text => Assert.Equal("0", text!.Content));
        Assert.NotNull(game.copGameOverSlots[0]!.slotImage!.Sprite);
        Assert.Same(game.cops[0]!.GetComponent<MoveBehaviour>()!.SlotSprite, game.copGameOverSlots[0]!.slotImage!.Sprite);

        // The counts start a second later; one that has nothing to count ends at once.
        Assert.True(battle.Scene.Host.RunUntil(() => game.xpGrowAnimEnd[1], 20));
        // In the frame where a count of nothing ends, the leader's count has just written its
        // first number.
        Assert.Equal("1", game.copGameOverSlotTexts[0]!.Content);
        Assert.False(game.xpGrowAnimEnd[0]);
        battle.Scene.Host.Step(2);
        // Two more frames show 2 and then 3, but the flag is not set yet: the count finds that it
        // is done one frame after it writes its last number.
        Assert.Equal(("3", false), (game.copGameOverSlotTexts[0]!.Content, game.xpGrowAnimEnd[0]));
        battle.Scene.Host.Step();
        // The first three flags belong to the cops and the next three to the robot slots. The last
        // one, 3 + 2, is the empty slot hidden above, which has no count and so never sets its
        // flag.
        Assert.Equal(new[] { true, true, true, true, true, false }, game.xpGrowAnimEnd);
        Assert.Equal("2", game.copRobotGameOverSlotTexts[0]!.Content);
    }

    [Fact]
    public void Leaving_the_panel_stops_the_counts_where_they_stand()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.playing = false;
        // A star marks the battle as won, which is what makes the panel offer the coin cards.
        game.stars = 1;
        // Far more than the frames below can count, so the count is still running when the panel
        // is left.
        game.unitXPCollected[battle.Slot(0)] = 1500;
        game.GameOverPanelAction();
        Assert.True(game.coinCardsShowButton!.ActiveSelf);
        battle.Seconds(1f);
        battle.Scene.Host.Step(10);

        game.ShowBonusCardUI();
        // A count writes its next number before it sees the panel gone.
        battle.Scene.Host.Step();
        string stopped = game.copGameOverSlotTexts[0]!.Content;
        battle.Scene.Host.Step(10);
        Assert.Equal(stopped, game.copGameOverSlotTexts[0]!.Content);
        Assert.InRange(int.Parse(stopped), 2, 20);
        Assert.False(game.xpGrowAnimEnd[0]);
    }

    [Fact]
    public void After_a_win_the_panel_leads_by_its_buttons_to_the_coin_cards_and_then_the_unit_cards()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.hooligans[0]!.SetActive(false);
        // The panel opens about 4 seconds after the deciding frame, so the wait goes just past
        // that.
        battle.Seconds(4.1f);
        Assert.True(game.coinCardsShowButton!.ActiveSelf);

        // The buttons sit below the panel, in the 1080 x 1920 screen.
        battle.Scene.Host.TapScreen(new Vector2(540f + 240f, 960f + 775f));
        battle.Scene.Host.Step(3);
        Assert.False(game.gameOverPanel!.ActiveSelf);
        Assert.True(game.crystalCard!.ActiveSelf);

        // The next button sits at the same screen point as the first, so the test waits until it
        // is active before it taps there again.
        Assert.True(battle.Scene.Host.RunUntil(() => game.unitCardsShowButton!.ActiveSelf, 200));
        battle.Scene.Host.TapScreen(new Vector2(540f + 240f, 960f + 775f));
        battle.Scene.Host.Step(3);
        Assert.False(game.crystalCard.ActiveSelf);
        Assert.True(game.cardUI[0]!.ActiveSelf);
        Assert.True(battle.Scene.Host.RunUntil(() => game.restartButton!.ActiveSelf, 40));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, -0.5f)]
    public void The_star_reveal_shows_the_stars_and_sits_lower_in_the_tutorial(bool tutorial, float offset)
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        battle.Mission.isTutorial = tutorial;

        game.ShowStars(2);

        // The search also finds templates, so they are left out; Single then fails if the reveal
        // was made twice or not at all.
        starFxController reveal = EngineObject.FindAllOfType<starFxController>().Single(r => !r.GameObject.IsTemplate);
        Assert.Equal(2, reveal.ea);
        Assert.Equal(game.goldStars!.Transform.Position + new Vector3(0f, offset, 0f), reveal.Transform.Position);
    }

    [Fact]
    public void The_accomplishment_button_opens_and_closes_its_panel()
    {
        using var battle = new EndBattle();
        GameControl game = battle.Play();
        game.ShowAccPanel();
        Assert.True(game.accPanel!.ActiveSelf);
        game.ShowAccPanel();
        Assert.False(game.accPanel.ActiveSelf);
    }
}
