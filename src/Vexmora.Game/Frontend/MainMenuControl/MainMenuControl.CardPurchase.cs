using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    // the confirmation panel
    public Text purchaseNote = null!;
    public int confirmPurchaseCardNum;
    public Image confirmPurchaseCardImage = null!;
    public Text confirmPurchaseCardXPText = null!;
    public Text confirmPurchaseCardPriceText = null!;
    /// <summary>Trigger "Flip".</summary>
    public Animator? confirmPurchaseCardFlipAnim;
    public Image confirmPurchaseBuyButtonImage = null!;
    public Text confirmPurchaseBuyButtonText = null!;
    /// <summary>0 the buy look, 1 the look after the purchase.</summary>
    public Sprite?[] buyButtonSprites = new Sprite?[2];
    /// <summary>The gold change notice over the bank; its animator has the trigger "Appear".</summary>
    public Text goldCoinNotification = null!;
    public AudioClip? cashRegister;
    public AudioSource? cardFlipAudio;
    public List<UnitBox> allUnitBoxes = [];

    /// <summary>Offers the card for confirmation; without the web time it only asks for the time again.</summary>
    public void BuyCard(int num)
    {
        if (!WorldManager.world.serverTimeSuccess)
        {
            GetComponent<NetworkTime>()?.FindServerTime();
            return;
        }
        DataFactoryManager.XPpurchaseCard card = DataFactoryManager.data.xpPurchaseCards[num];
        bool affordable = DataFactoryManager.data.goldCoin >= card.price;
        if (card.available && affordable)
        {
            confirmPurchaseCardNum = num;
            purchaseNote.Content = Localization.Get("CONFIRM PURCHASE");
            confirmPurchaseCardImage.Sprite = CardPictureOf(card);
            confirmPurchaseCardXPText.Content = card.XP + XPSuffix;
            confirmPurchaseCardPriceText.GameObject.SetActive(true);
            confirmPurchaseCardPriceText.Content = card.price.ToString();
            confirmPurchaseCardImage.Material.SetFloat(EffectAmount, 0f);
            confirmPurchaseBuyButtonImage.Sprite = buyButtonSprites[0];
            confirmPurchaseBuyButtonText.Content = Localization.Get("BUY");
            ConfirmPurchasePanelOpen();
        }
        else if (!affordable) OpenNoGoldPanel();
    }

    /// <summary>
    /// Buys the card being confirmed: its experience goes straight to the unit, a locked unit is unlocked and
    /// introduced, and the card is off sale for an hour. The gold is checked again, since a daily roll may have
    /// replaced the card since it was offered.
    /// </summary>
    public void BuyCardConfirm()
    {
        DataFactoryManager data = DataFactoryManager.data;
        WorldManager world = WorldManager.world;
        DataFactoryManager.XPpurchaseCard card = data.xpPurchaseCards[confirmPurchaseCardNum];
        if (!card.available)
        {
            ConfirmPurchasePanelClose();
            return;
        }
        if (data.goldCoin < card.price)
        {
            ConfirmPurchasePanelClose();
            OpenNoGoldPanel();
            return;
        }
        data.goldCoin -= card.price;
        goldCoinNotification.Content = "-" + card.price;
        goldCoinNotification.GetComponent<Animator>()?.SetTrigger("Appear");
        PlayEffect(cashRegister);
        world.SetNextCardAvailabilityTime(confirmPurchaseCardNum);

        UnitIdentifier identity = IdentityOf(card);
        UnitData record = data.unitData[identity.dataSlot];
        if (!record.unlocked)
        {
            record.unlocked = true;
            record.XP = world.xpLevelPoints[identity.startLvl - 1];
            introductionThread = StartRoutine(IntroduceNewUnit(identity.unitName));
        }
        record.XP += card.XP;
        data.playerXP += (int)(card.price * 0.3f);
        RefreshPlayerXPElements();
        data.Save();

        confirmPurchaseCardFlipAnim?.SetTrigger("Flip");
        if (data.soundFlag) cardFlipAudio?.Play();
        purchaseNote.Content = Localization.Get("PURCHASED");
        confirmPurchaseCardImage.Material.SetFloat(EffectAmount, 1f);
        confirmPurchaseCardPriceText.GameObject.SetActive(false);
        confirmPurchaseBuyButtonImage.Sprite = buyButtonSprites[1];
        confirmPurchaseBuyButtonText.Content = "";
        GameObject face = cardImages[confirmPurchaseCardNum].GameObject;
        face.SetActive(false);
        face.SetActive(true);
        foreach (UnitBox box in allUnitBoxes)
            if (box.GameObject.ActiveInHierarchy) box.RefreshUnitBox();
    }

    public void ShowUnitInfoFromConfirmPurchase()
    {
        if (unitInfoBoardManager == null) return;
        UnitIdentifier identity = IdentityOf(DataFactoryManager.data.xpPurchaseCards[confirmPurchaseCardNum]);
        unitInfoBoardManager.dataSlot = identity.dataSlot;
        unitInfoBoardManager.unitName = identity.unitName;
        unitInfoBoardManager.upgradeCost = 0;
        unitInfoBoardManager.RefreshInfoBoard();
        ShowUnitInfoPanel();
    }
}
