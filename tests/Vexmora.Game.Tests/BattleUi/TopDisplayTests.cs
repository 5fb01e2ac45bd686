/*
 * Checks three pieces around the top display: the crystal notices of TopHUDManager, the coins that
 * fly to a bank, and the anchor that keeps a world object on a UI box. Each class builds its
 * objects by hand on the SceneTest base and steps the host to let them act. Notices are triggered
 * by method calls, coins by setting startLerping, and the anchor by RefreshPosition. The coin
 * tests pin exact frame behaviour, so they depend on 60 frames a second.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Tests.Presentation;
using static Vexmora.Game.Tests.BattleUi.UiFixtures;

namespace Vexmora.Game.Tests.BattleUi;

public sealed class TopDisplayTests : SceneTest
{
    static readonly Color Cyan = new(0f, 1f, 1f, 1f), Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Each side's notice gets a text and an animator with an Appear trigger. The two share one
    /// audio source on the HUD object.
    /// </summary>
    TopHUDManager TopDisplay()
    {
        var hud = new GameObject("TopHUD");
        hud.AddComponent<AudioSource>().Clip = Clip("Cash Register");
        TopHUDManager top = hud.AddComponent<TopHUDManager>();
        foreach (string side in new[] { "cops", "hooligans" })
        {
            var notice = new GameObject(side);
            notice.AddComponent<Text>();
            AnimatorWith(notice, "Appear", AnimatorParameterType.Trigger);
            if (side == "cops") top.copCrystalNotification = notice;
            else top.hooliganCrystalNotification = notice;
        }
        // One frame passes so that the manager has started before a test asks it for a notice.
        Host.Step();
        return top;
    }

    /// <summary>
    /// The columns are the method to call, whether the cops' notice shows it, the expected text and
    /// whether the register rings. The amount is 0 in each row, so the sign has to come from the
    /// operation and not from the number.
    /// </summary>
    public static TheoryData<string, bool, string, bool> Notices => new()
    {
        { nameof(TopHUDManager.CopBadgeCoinIncrease), true, "+0", true },
        { nameof(TopHUDManager.CopBadgeCoinDecrease), true, "-0", false },
        { nameof(TopHUDManager.HooliganBadgeCoinIncrease), false, "+0", false },
        { nameof(TopHUDManager.HooliganBadgeCoinDecrease), false, "-0", false },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void Each_notice_names_its_side_sign_and_colour_and_only_the_cops_gain_rings(
        string operation, bool copSide, string shown, bool rings)
    {
        TopHUDManager top = TopDisplay();

        // Looked up by name, so the method must stay public and without overloads; the 0 is its
        // only argument.
        typeof(TopHUDManager).GetMethod(operation)!.Invoke(top, [0]);
        Host.Step();

        GameObject notice = copSide ? top.copCrystalNotification! : top.hooliganCrystalNotification!;
        GameObject other = copSide ? top.hooliganCrystalNotification! : top.copCrystalNotification!;
        Text text = notice.GetComponent<Text>()!;
        // The expected colour follows from the first character: cyan for a plus, red for a minus.
        Assert.Equal((shown, shown[0] == '+' ? Cyan : Red), (text.Content, text.Color));
        // The other side's text must still be empty, which catches a notice sent to the wrong
        // side.
        Assert.Equal("", other.GetComponent<Text>()!.Content);
        Assert.Equal(rings ? 1 : 0, Host.Sound.Played.Count);
    }

    [Fact]
    public void Two_notices_in_one_frame_leave_the_second_and_the_register_rings_while_paused()
    {
        TopHUDManager top = TopDisplay();
        AudioListener.Pause = true;

        top.CopBadgeCoinIncrease(15);
        // Replaces the text of the first call: the notice reads -40, not the sum of -25.
        top.CopBadgeCoinDecrease(40);
        Host.Step();

        Text text = top.copCrystalNotification!.GetComponent<Text>()!;
        Assert.Equal(("-40", Red), (text.Content, text.Color));
        Assert.Same(top.GetComponent<AudioSource>(), top.topHUDAudio);
        // This setting lets the register be heard while the listener is paused.
        Assert.True(top.topHUDAudio!.IgnoreListenerPause);
        // The pause is static and would otherwise carry over into later tests.
        AudioListener.Pause = false;
    }
}

public sealed class CoinSliderTests : SceneTest
{
    [Fact]
    public void A_coin_spawned_at_the_bank_bumps_it_on_its_first_frame_before_flying_and_only_once()
    {
        var bank = new GameObject("Bank");
        Animator bankAnimator = AnimatorWith(bank, "Up", AnimatorParameterType.Trigger);
        // Spawned inactive so that position and bank are in place before the coin's first frame.
        CoinSlider coin = SpawnInactive<CoinSlider>("Coin");
        // About 0.28 units from the bank at the origin, close enough to count as arrived.
        coin.Transform.Position = new Vector3(0.2f, 0.2f, 0f);
        coin.bankUI = bank;
        coin.GameObject.SetActive(true);

        Host.Step();
        // The coin bumps the bank although startLerping is still false, so arrival does not depend
        // on flying.
        Assert.True(coin.dead);
        Assert.True(bankAnimator.GetBool("Up"));

        // Cleared so that a second bump during the flight would show.
        bankAnimator.ResetTrigger("Up");
        coin.startLerping = true;
        StepSeconds(0.1f);
        Assert.False(bankAnimator.GetBool("Up"));
        Assert.True(EngineObject.IsAlive(coin.GameObject));
        StepSeconds(0.15f);
        // Still alive 6 frames into the flight, gone after 15.
        Assert.False(EngineObject.IsAlive(coin.GameObject));
    }

    [Fact]
    public void A_flying_coin_closes_the_same_share_of_the_remaining_way_every_frame()
    {
        CoinSlider coin = new GameObject("Coin").AddComponent<CoinSlider>();
        coin.targetPosition = new Vector3(6f, -3f, 0f);
        coin.startLerping = true;

        float before = Vector3.Distance(coin.Transform.Position, coin.targetPosition);
        for (int frame = 0; frame < 5; frame++)
        {
            Host.Step();
            float after = Vector3.Distance(coin.Transform.Position, coin.targetPosition);
            // A frame closes 1/60 of what is left, so the steps keep shrinking: from about 6.708
            // the first frame leaves 6.596 and the fifth about 6.17. Each frame is compared with
            // the one before, so rounding does not build up.
            Assert.Equal(before * (1f - 1f / 60f), after, 4);
            before = after;
        }
    }
}

public sealed class FollowUIPositionTests : SceneTest
{
    [Fact]
    public void An_anchor_between_the_top_corners_stands_in_the_middle_of_the_top_edge_as_the_camera_zooms()
    {
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera camera = eye.AddComponent<Camera>();
        // Off the origin, so an anchor that ignored the camera's position would land in the wrong
        // place.
        eye.Transform.Position = new Vector3(1f, 2f, -10f);
        RectTransform box = Child<RectTransform>(new GameObject("Canvas").AddComponent<Canvas>().GameObject, "Purse");
        box.SizeDelta = new Vector2(200f, 100f);
        box.AnchoredPosition = new Vector2(300f, 800f);
        FollowUIPosition anchor = new GameObject("BadgeCoinBoardPoint").AddComponent<FollowUIPosition>();
        (anchor.followUI, anchor.UICorners) = (box, [1, 2]);
        Host.Step();

        foreach (float size in new[] { 5f, 7.5f })
        {
            camera.OrthographicSize = size;
            // No frame runs after the zoom, so the anchor has to be refreshed by hand before it is
            // compared.
            anchor.RefreshPosition();
            var corners = new Vector3[4];
            box.GetWorldCorners(corners);
            // Corners 1 and 2 are the top left and top right, so their mean is the middle of the
            // top edge.
            Vector3 expected = (corners[1] + corners[2]) / 2f;
            Assert.Equal(expected.X, anchor.Transform.Position.X, 4);
            Assert.Equal(expected.Y, anchor.Transform.Position.Y, 4);
            // Pins the corner order that the expected point rests on: 1 lies above 0, and 2 to the
            // right of 1.
            Assert.True(corners[1].Y > corners[0].Y && corners[2].X > corners[1].X);
        }
    }
}
