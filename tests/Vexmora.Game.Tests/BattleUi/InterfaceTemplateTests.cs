/*
 * Runs the interface templates together with their components: the health bar canvas, a unit card,
 * the shared canvas with its no-gold board, and the top HUD. Each test creates a piece from its
 * template, starts the battle, triggers one action and steps through the animation, checking a
 * moment in the middle as well as the end. The parts are not wired by hand here, so a lookup that
 * no longer fits its template shows up as a failure.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Tests.Units;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.BattleUi;

/// <summary>The authored interface pieces working with their components, as a scene holds them.</summary>
public sealed class InterfaceTemplateTests
{
    readonly IdentityBattle battle = new();

    /// <summary>
    /// Turns seconds into whole frames at 60 a second: 0.1 becomes 6 frames and 0.4 becomes 24.
    /// </summary>
    void StepSeconds(float seconds) => battle.Host.Step((int)MathF.Round(seconds * 60f));

    [Fact]
    public void A_bar_from_the_canvas_shows_its_units_level_badge_and_waiting_mark_from_its_own_children()
    {
        UnitHealthBar canvas = HealthBarTemplates.CreateCanvas();
        UnitIdentifier billy = battle.Cop(UnitName.Billy, 1);
        MoveBehaviour unit = billy.GetComponent<MoveBehaviour>()!;
        battle.Game.cops = [null, billy.GameObject, null];
        battle.Start();
        (unit.unitLevel, unit.currentHealth, unit.waiting) = (3, unit.charType.health, true);

        canvas.NewUnitSpawned(billy.GameObject);
        // The bar attaches to its unit only after a delay, so its look is read half a second after
        // the spawn.
        StepSeconds(0.5f);

        FollowCamera bar = canvas.healthBars[0]!.GetComponent<FollowCamera>()!;
        Assert.Equal("Cop Health Bar", bar.Name);
        // Levels count from 1 and the pictures from 0, so level 3 takes index 2.
        Assert.Same(BattleUiPictures.LevelBadges[2], bar.unitLevel!.Sprite);
        Assert.True(bar.unitLevel.GameObject.ActiveSelf);
        Assert.Equal("Waiting", bar.waitingMark!.Name);
        Assert.True(bar.waitingMark.ActiveSelf);
        // The unit was given its type's full health, hence a fill of exactly 1.
        Assert.Equal(1f, bar.healthBarImage!.FillAmount);
    }

    [Fact]
    public void A_unit_card_turns_over_on_show_with_its_sound_and_then_shows_its_front()
    {
        var screen = new GameObject("Canvas");
        screen.AddComponent<Canvas>();
        CardUIManager card = CardTemplates.CreateUnitCard(screen.Transform, "Card", Vector2.Zero);
        // Without this flag the flip stays silent and the sound count below would be 0.
        battle.Data.soundFlag = true;
        battle.Start();
        Assert.False(card.slotImage!.GameObject.ActiveSelf);

        card.GetComponent<Animator>()!.SetTrigger("Show");
        StepSeconds(0.1f);
        Assert.False(card.xpText!.GameObject.ActiveSelf);
        // The test never calls PlayFlipSound itself, so the sound comes from the Show animation.
        // It is heard by frame 6, while the front is still hidden.
        Assert.Single(battle.Host.Sound.Played);

        StepSeconds(0.4f);
        Assert.True(card.xpText.GameObject.ActiveSelf);
        Assert.True(card.border!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_shared_canvas_board_grows_in_and_its_close_button_takes_the_panel_away()
    {
        // The static reference outlives a test, so it is cleared before a new canvas is created.
        UniversalCanvas.canvas = null;
        UniversalCanvas canvas = UniversalCanvasTemplate.Create();
        battle.Start();
        Assert.False(canvas.noGoldPanel!.ActiveSelf);

        canvas.OpenNoGoldPanel();
        StepSeconds(0.4f);
        Assert.Equal(Vector3.One, canvas.noGoldBoardAnim!.Transform.LocalScale);

        canvas.noGoldPanel.GetComponentInChildren<Button>()!.OnClick.Invoke();
        StepSeconds(0.4f);
        // The board has shrunk to nothing, but the panel around it is still active; it goes off at
        // some point in the next 0.3 seconds.
        Assert.Equal(0f, canvas.noGoldBoardAnim.Transform.LocalScale.X);
        Assert.True(canvas.noGoldPanel.ActiveSelf);
        StepSeconds(0.3f);
        Assert.False(canvas.noGoldPanel.ActiveSelf);
    }

    [Fact]
    public void A_purse_notice_pops_up_in_its_colour_and_fades_away_over_the_purse_crystals_fly_to()
    {
        // Tagged as the main camera so that a lookup by that tag finds it; the anchor's place is
        // checked in world units.
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>();
        TopHud hud = TopHudTemplate.Create();
        battle.Start();
        var corners = new Vector3[4];
        hud.BadgeCoinBoardPoint.followUI!.GetWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so their mean is the centre of the purse.
        Assert.Equal((corners[0] + corners[2]) / 2f, hud.BadgeCoinBoardPoint.Transform.Position);
        Assert.True(corners[0].X < 0f && corners[0].Y > 0f); // upper left of the screen
        Text notice = hud.Manager.copCrystalNotification!.GetComponent<Text>()!;

        hud.Manager.CopBadgeCoinIncrease(15);
        StepSeconds(0.5f);
        Assert.Equal(("+15", 1f), (notice.Content, notice.Color.A));
        Assert.Equal((0f, 1f, 1f), (notice.Color.R, notice.Color.G, notice.Color.B));

        StepSeconds(1f);
        // After 1.5 seconds in all the notice is fully transparent; at 0.5 seconds it was still
        // opaque.
        Assert.Equal(0f, notice.Color.A);
    }
}
