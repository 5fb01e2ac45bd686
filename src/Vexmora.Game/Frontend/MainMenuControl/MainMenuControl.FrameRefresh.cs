using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Services;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>Material value of a card picture: 1 for the off-sale look, 0 for on sale.</summary>
    public const string EffectAmount = "_EffectAmount";

    protected override void Update()
    {
        DataFactoryManager data = DataFactoryManager.data;
        WorldManager world = WorldManager.world;
        Mission selected = SelectedMission;

        playCountText.Content = Localization.Get("Run : ") + data.playCount;
        // While the advert reward shows, the panel's close writes the new bank itself.
        if (adsRewardPanel is not { ActiveSelf: true }) crystalCoinbankText.Content = data.crystalCoin.ToString();
        goldCoinbankText.Content = data.goldCoin.ToString();
        levelNumText.Content = Localization.Get("LEVEL ") + selectedLevelNum;
        missionNumText.Content = "MISSION\n" + selectedLevelNum + "-" + selectedMissionNum;
        int background = selected.backgroundIndex;
        BGNameText.Content = Localization.Get(BGNames[background]);

        bool next = NextMissionUnlocked();
        nextButton.Interactable = next;
        nextButtonArrow.SetActive(next);
        bool previous = PreviousMissionAvailable();
        previousButton.Interactable = previous;
        previousButtonArrow.SetActive(previous);
        levelNumText_2.Content = Localization.Get("LEVEL ") + selectedLevelNum;

        int starCount = data.missionData[selectedLevelNum - 1].missionStars[selectedMissionNum - 1];
        for (int i = 0; i < stars.Length; i++) stars[i]?.SetActive(starCount >= i + 1);
        missionView.Sprite = missionViewSprites[background];

        if (world.serverTimeSuccess) RefreshCardSale(data, world);
        cardButtonNotification.SetActive(CardAvailableToPurchase() && world.serverTimeSuccess);
        unitButtonNotification.SetActive(UnitAvailableToUpgrade());
        if (allPanelContainer.ActiveSelf && Time.FrameCount % 10 == 1) RefreshPurchaseCards();

        MessengerControl messenger = MessengerControl.messenger!;
        if (messenger.isTutorial) messenger.gameLevel = 1;
        WritePlayButtonText();

        OvraAdsManager? ads = OvraAdsManager.ovraAds;
        show20CrystalButton.Interactable = ads != null && ads.Is_20_CrystalAdReady();
        show5CrystalButton.Interactable = ads != null && ads.Is_5_CrystalAdReady();

        if (squadPanel.ActiveSelf)
            arrowRobotUpgrade.SetActive(world.RobotAvailableToUpgrade() && squadPanelScroll.VerticalNormalizedPosition > 0.9f);
    }

    // The daily roll, then each card on or off sale by its time; a flip is not saved.
    void RefreshCardSale(DataFactoryManager data, WorldManager world)
    {
        if (world.HasTimePassed(data.nextCardRefreshTime))
        {
            RefreshAllCards();
            world.SetNextCardRefreshTime();
        }
        for (int n = 0; n < totalPurchasableCards; n++)
        {
            DataFactoryManager.XPpurchaseCard card = data.xpPurchaseCards[n];
            bool due = world.HasTimePassed(card.nextActivationTime);
            if (card.available == due) continue;
            card.available = due;
            RefreshPurchaseCards();
            ShowCardAvailability(n, due);
        }
    }

    // Switching the picture off and on makes it take up the new material value.
    void ShowCardAvailability(int cardNum, bool available)
    {
        if (cardNum >= cardImages.Count) return;
        Image picture = cardImages[cardNum];
        picture.Material.SetFloat(EffectAmount, available ? 0f : 1f);
        picture.GameObject.SetActive(false);
        picture.GameObject.SetActive(true);
    }

    /// <summary>Some cop or cop robot would rise in level or section with its pending experience: the unit badge shows.</summary>
    public bool UnitAvailableToUpgrade() => WorldManager.world.UnitAvailableToUpgrade();
}
