/*
 * Checks when cards show their front, when the flip sounds and when a result slot bounces. The
 * builders put together small cards from images and texts, and the tests then change the back's
 * alpha or call a method and step the battle's host. A card counts as face up once the alpha of
 * its back has dropped to 0.99 or below, which is looked at as frames run.
 */
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Tests.Units;
using static Vexmora.Game.Tests.BattleUi.UiFixtures;

namespace Vexmora.Game.Tests.BattleUi;

public sealed class CardTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no battle is shared between
    /// cases.
    /// </summary>
    readonly IdentityBattle battle = new();

    CardUIManager UnitCard()
    {
        var card = new GameObject("Card");
        // Kept inactive while its parts are attached, because enabling the card hides its front
        // and needs those fields to be set.
        card.SetActive(false);
        card.AddComponent<Image>();
        card.AddComponent<AudioSource>().Clip = Clip("Flip");
        CardUIManager face = card.AddComponent<CardUIManager>();
        face.slotImage = Child<Image>(card, "unit");
        face.border = Child<Image>(card, "border");
        face.xpText = Child<Text>(card, "xp");
        card.SetActive(true);
        return face;
    }

    /// <summary>
    /// Here the back is a child image of its own, flipImage, whereas the unit card uses the image
    /// on the card object itself.
    /// </summary>
    PurchaseCardUIManager PurchaseCard()
    {
        PurchaseCardUIManager face = new GameObject("Purchase Card").AddComponent<PurchaseCardUIManager>();
        face.cardImage = Child<Image>(face.GameObject, "unit");
        face.border = Child<Image>(face.GameObject, "border");
        face.xpText = Child<Text>(face.GameObject, "xp");
        face.flipImage = Child<Image>(face.GameObject, "back");
        return face;
    }

    /// <summary>
    /// The middle rows pin the limit: 0.991 still counts as covered, 0.99 already shows the front.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.991f, false)]
    [InlineData(0.99f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0f, true)]
    public void Both_card_faces_show_their_front_once_the_back_is_no_longer_fully_opaque(float backAlpha, bool faceUp)
    {
        CardUIManager card = UnitCard();
        PurchaseCardUIManager purchase = PurchaseCard();
        Assert.False(card.slotImage!.GameObject.ActiveSelf); // hidden as the card is enabled
        battle.Start();

        card.GetComponent<Image>()!.Color = Color.White.WithAlpha(backAlpha);
        purchase.flipImage!.Color = Color.White.WithAlpha(backAlpha);
        battle.Host.Step();

        Component[] fronts = [card.slotImage, card.border!, card.xpText!, purchase.cardImage!, purchase.border!, purchase.xpText!];
        Assert.All(fronts, part => Assert.Equal(faceUp, part.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_card_enabled_again_starts_face_down_until_its_back_fades()
    {
        CardUIManager card = UnitCard();
        card.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.5f);
        battle.Start();
        Assert.True(card.xpText!.GameObject.ActiveSelf);

        // The back is made opaque before the card returns, otherwise the next frame would turn the
        // front on again.
        card.GetComponent<Image>()!.Color = Color.White;
        card.GameObject.SetActive(false);
        card.GameObject.SetActive(true);
        // Read before any frame runs, so it is the enabling itself that hides the front.
        Assert.False(card.xpText.GameObject.ActiveSelf);
        battle.Host.Step();
        Assert.False(card.xpText.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_flip_sounds_only_with_sound_switched_on(bool soundFlag, int sounds)
    {
        CardUIManager card = UnitCard();
        battle.Data.soundFlag = soundFlag;
        battle.Start();

        card.PlayFlipSound();
        // The sound is counted only after a frame has run.
        battle.Host.Step();

        Assert.Equal(sounds, battle.Host.Sound.Played.Count);
    }

    [Fact]
    public void A_result_slot_bounces_only_while_its_face_is_shown()
    {
        Slot_GameOver slot = new GameObject("Slot").AddComponent<Slot_GameOver>();
        slot.slotImage = Child<Image>(slot.GameObject, "face");
        Animator bounce = AnimatorWith(slot.slotImage.GameObject, "Bounce", AnimatorParameterType.Trigger);
        battle.Start();

        // With the face hidden the call must leave the trigger unset; no frame runs before the
        // read, so nothing could have used it up.
        slot.slotImage.GameObject.SetActive(false);
        slot.BounceImage();
        Assert.False(bounce.GetBool("Bounce"));

        slot.slotImage.GameObject.SetActive(true);
        slot.BounceImage();
        Assert.True(bounce.GetBool("Bounce"));
    }
}
