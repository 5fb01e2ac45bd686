using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>Unit cards, purchase cards, result slots and the flying coin. The owners set the front's pictures and text.</summary>
public static class CardTemplates
{
    public static readonly Vector2 CardSize = new(240f, 320f);

    /// <summary>The catalogue's card frames, by the paths its progression file names; done once at start-up.</summary>
    public static void RegisterBorders()
    {
        Resources.Register("Cards/BorderSilver", BattleUiPictures.BorderSilver);
        Resources.Register("Cards/BorderGold", BattleUiPictures.BorderGold);
    }

    /// <summary>A unit card, face down: the back is its own image; its animator's trigger "Show" turns it.</summary>
    public static CardUIManager CreateUnitCard(Transform parent, string name, Vector2 position)
    {
        Image back = Widgets.Picture(parent.GameObject, name, BattleUiPictures.CardBack, position, CardSize);
        GameObject card = back.GameObject;
        card.SetActive(false);
        card.AddComponent<AudioSource>().Clip = BattleUiSounds.CardFlipClip;
        card.AddComponent<Animator>().Controller = BattleUiAnimations.CardFlip();
        CardUIManager face = card.AddComponent<CardUIManager>();
        (face.slotImage, face.border, face.xpText) = Front(card);
        card.SetActive(true);
        return face;
    }

    /// <summary>An experience card on sale: the back lies over the front and fades with the flip.</summary>
    public static PurchaseCardUIManager CreatePurchaseCard(Transform parent, string name, Vector2 position)
    {
        RectTransform rect = Widgets.Rect(parent.GameObject, name, position, CardSize);
        PurchaseCardUIManager face = rect.GameObject.AddComponent<PurchaseCardUIManager>();
        (face.cardImage, face.border, face.xpText) = Front(rect.GameObject);
        face.flipImage = Widgets.Picture(rect.GameObject, "Back", BattleUiPictures.CardBack, Vector2.Zero, CardSize);
        face.flipImage.GameObject.AddComponent<Animator>().Controller = BattleUiAnimations.CardFlip(flipSound: false);
        return face;
    }

    // The border goes first: it carries the face the picture and the text stand on.
    static (Image picture, Image border, Text xp) Front(GameObject card)
    {
        Image border = Widgets.Picture(card, "Border", BattleUiPictures.BorderSilver, Vector2.Zero, CardSize);
        Image picture = Widgets.Picture(card, "Unit", null, new Vector2(0f, 30f), new Vector2(200f, 200f));
        Text xp = Widgets.Label(card, "XP", "", 44f, new Vector2(0f, -115f), new Vector2(220f, 60f));
        return (picture, border, xp);
    }

    /// <summary>One unit's slot on the result panel; its face bounces on the trigger "Bounce".</summary>
    public static Slot_GameOver CreateGameOverSlot(Transform parent, string name, Vector2 position)
    {
        RectTransform rect = Widgets.Rect(parent.GameObject, name, position, new Vector2(200f, 200f));
        Slot_GameOver slot = rect.GameObject.AddComponent<Slot_GameOver>();
        slot.slotImage = Widgets.Picture(rect.GameObject, "Face", null, Vector2.Zero, new Vector2(180f, 180f));
        slot.slotImage.GameObject.AddComponent<Animator>().Controller = BattleUiAnimations.Pop("Bounce");
        return slot;
    }

    /// <summary>The reward screen's flying crystal; the spawner sets its target, its bank and then starts it.</summary>
    public static GameObject CreateCoin()
    {
        GameObject coin = Templates.Create("Coin");
        SpriteRenderer look = coin.AddComponent<SpriteRenderer>();
        look.Sprite = BattleUiPictures.Crystal;
        look.Color = BattleUiPictures.CopColor;
        look.SortingLayerName = GameSortingLayers.Projectile;
        look.SortingOrder = HealthBarTemplates.SortingOrder + 100;
        coin.AddComponent<CoinSlider>();
        return coin;
    }
}
