/*
 * Builds the card faces that can be bought and the board that confirms a purchase, and wires both
 * to MainMenuControl. A tap on a face calls BuyCard with the card's index, and the buy button on
 * the confirm board calls BuyCardConfirm. Names, prices and experience are not known here: the
 * changing texts are created empty and their labels kept in the menu's fields. Flipper supplies
 * the animator that turns the confirm picture.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;
using Vexmora.Game.Frontend;
using static Vexmora.Game.Scenes.MainMenu.MenuWidgets;

namespace Vexmora.Game.Scenes.MainMenu;

public static partial class MainMenuScene
{
    /// <summary>
    /// Each card face starts with this picture, and the menu holds the same sprite as wifiSprite.
    /// </summary>
    static readonly Sprite WifiPicture = MenuPictures.Ring;

    // Four cards, two by two: the unit's card picture, its experience, its price and the buy button. A tap on the
    // picture buys too, so without the web time it still asks for the time.
    static void BuildCardFaces(MainMenuControl menu, Transform cards)
    {
        menu.wifiSprite = WifiPicture;
        for (int n = 0; n < MainMenuControl.CardFaceCount; n++)
        {
            // The click handlers need their own copy: a for loop has a single n, so every handler
            // would otherwise pass its final value, CardFaceCount.
            int num = n;
            // Even indexes go left and odd ones right; the first two form the upper row. Card 2
            // lands at (-230, -320) and card 3 at (230, -320). An index of 4 would fall on card 2,
            // so more cards need a new layout.
            var position = new Vector2(n % 2 == 0 ? -230f : 230f, n < 2 ? 250f : -320f);
            Image back = Box($"Card {n}", cards, position, new Vector2(400f, 540f), MenuPictures.PanelEdge, 36f);
            Button picture = PictureButton("Card Picture", back.Transform, new Vector2(0f, 80f), new Vector2(300f, 300f), WifiPicture,
                Color.White, () => menu.BuyCard(num));
            // The four lists are filled in step, so entry num in each belongs to the card that
            // BuyCard(num) names. This holds only if they are empty before the loop.
            menu.cardImages.Add(picture.GetComponent<Image>()!);
            menu.cardXPTexts.Add(Label("Card XP", back.Transform, new Vector2(0f, -100f), new Vector2(380f, 56f), "", 42f, Color.White, bold: true));
            Picture("Coin", back.Transform, new Vector2(-55f, -160f), new Vector2(44f, 44f), MenuPictures.Coin, Color.White);
            menu.cardPriceTexts.Add(Label("Card Price", back.Transform, new Vector2(55f, -160f), new Vector2(140f, 50f), "", 38f,
                MenuPictures.Gold, TextAnchor.MiddleLeft, bold: true));
            menu.cardBuyButtons.Add(TextButton("Card Buy Button", back.Transform, new Vector2(0f, -225f), new Vector2(280f, 66f), Localization.Get("BUY"), 36f,
                MenuPictures.Green, MenuPictures.Night, () => menu.BuyCard(num)));
        }
    }

    /// <summary>
    /// The purchase widgets sit on the board, but the gold notice hangs from root, so it does not
    /// depend on the board being shown.
    /// </summary>
    static void BuildConfirmPurchase(MainMenuControl menu, Transform root, Transform board)
    {
        menu.purchaseNote = Label("Purchase Note", board, new Vector2(0f, 290f), new Vector2(640f, 90f), "", 48f, Color.White, bold: true);
        menu.confirmPurchaseCardImage = Picture("Confirm Card", board, new Vector2(-190f, 20f), new Vector2(300f, 300f), null, Color.White);
        // The animator goes on the picture's own object, so the flip scales the picture and leaves
        // the texts and buttons beside it still.
        menu.confirmPurchaseCardFlipAnim = Flipper(menu.confirmPurchaseCardImage.GameObject);
        menu.cardFlipAudio = menu.confirmPurchaseCardImage.GameObject.AddComponent<AudioSource>();
        menu.cardFlipAudio.Clip = GameSoundClips.Get(GameSounds.ButtonClick);
        TextButton("Confirm Unit Info", board, new Vector2(-190f, -220f), new Vector2(260f, 70f), Localization.Get("UNIT"), 32f,
            MenuPictures.PanelEdge, Color.White, menu.ShowUnitInfoFromConfirmPurchase);

        menu.confirmPurchaseCardXPText = Label("Confirm XP", board, new Vector2(180f, 110f), new Vector2(380f, 70f), "", 46f, Color.White, bold: true);
        Picture("Coin", board, new Vector2(130f, 20f), new Vector2(54f, 54f), MenuPictures.Coin, Color.White);
        menu.confirmPurchaseCardPriceText = Label("Confirm Price", board, new Vector2(250f, 20f), new Vector2(160f, 70f), "", 44f, MenuPictures.Gold,
            TextAnchor.MiddleLeft, bold: true);
        // Entry 0 is made to the button's own 320 by 100 measure and is the sprite the button
        // starts with.
        menu.buyButtonSprites = [MenuPictures.BoxOf(320f, 100f, 40f), MenuPictures.Star];
        Button buy = PictureButton("Confirm Buy Button", board, new Vector2(180f, -110f), new Vector2(320f, 100f), menu.buyButtonSprites[0]!,
            MenuPictures.Green, menu.BuyCardConfirm);
        menu.confirmPurchaseBuyButtonImage = buy.GetComponent<Image>()!;
        menu.confirmPurchaseBuyButtonText = Label("Text", buy.Transform, Vector2.Zero, new Vector2(320f, 100f), Localization.Get("BUY"), 44f, MenuPictures.Night, bold: true);

        menu.goldCoinNotification = Label("Gold Notice", root, new Vector2(390f, 810f), new Vector2(250f, 60f), "", 44f, MenuPictures.Alert, bold: true);
        menu.goldCoinNotification.GameObject.AddComponent<Animator>().Controller = MenuAnimators.Notice();
        menu.cashRegister = GameSoundClips.Get(GameSounds.StarChime1);
    }

    /// <summary>
    /// Makes an animator that rests in Still and plays one 0.4 second turn when its Flip trigger is
    /// set.
    /// </summary>
    static Animator Flipper(GameObject holder)
    {
        var still = new AnimationClip("Confirm_Card_Still", 0.01f);
        var flip = new AnimationClip("Confirm_Card_Flip", 0.4f);
        // The width shrinks to nothing at 0.2 seconds and grows back by 0.4, which looks like a
        // card turning. At the midpoint the picture has no width, so a change of sprite there
        // would not be seen.
        flip.Tweens.Add(new PropertyTween(AnimatedProperty.LocalScale,
            new TweenKey(0f, Vector3.One), new TweenKey(0.2f, new Vector3(0f, 1f, 1f)), new TweenKey(0.4f, Vector3.One)));
        var controller = new AnimatorController("Confirm Card");
        // The way into Flip needs the trigger, while the way back to Still has no condition, so
        // the card comes to rest by itself and can be flipped again.
        controller.AddParameter("Flip", AnimatorParameterType.Trigger)
            .AddState("Still", still)
            .AddState("Flip", flip)
            .AddTransition(null, "Flip", null, new AnimatorCondition("Flip", ConditionMode.If))
            .AddTransition("Flip", "Still", 1f);
        controller.DefaultState = "Still";
        var anim = holder.AddComponent<Animator>();
        anim.Controller = controller;
        return anim;
    }
}
