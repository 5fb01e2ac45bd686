/*
 * Plays the reward screens as a chain of routines. ShowBonusCardUI opens the coin cards; its
 * thread reveals them and starts the crystal and gold slides side by side, and once both have
 * finished counting, the button to the unit cards appears. ShowCardUI then fills the views with
 * what CreateUnitCards dealt, so the deal must come first. No coins are granted here: the totals
 * in DataFactoryManager already hold them, and the screens only replay their growth.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// The two screens after a won battle's result panel: the coin cards, whose coins count into the banks, then
// the unit cards, which end with the way out.
public partial class GameControl
{
    const string CardXPSuffix = "<color=#25b3ef> XP</color>";
    const int CoinsPerFlyingCoin = 5;
    const int CoinsPerSound = 10;
    const int SlideEndSoundFrames = 20;

    /// <summary>
    /// One slot per star, filled by CreateUnitCards; null means no unit could be drawn, and both
    /// card loops skip it.
    /// </summary>
    public XPCard?[] xpCards = new XPCard?[3];
    /// <summary>
    /// Shares its index with xpCards but may be shorter or hold empty entries, so readers check the
    /// index and the object first.
    /// </summary>
    public GameObject?[] cardUI = [];
    public GameObject?[] unitCardRays = [];
    /// <summary>
    /// Already part of data.crystalCoin when the screen opens, which is why it is subtracted to get
    /// the starting figure.
    /// </summary>
    public int crystalBonus;
    public int goldBonus;
    public GameObject? unitCardsShowButton;
    public GameObject? coinCardsShowButton;
    public GameObject? crystalCardContainer;
    public GameObject? crystalCard;
    public GameObject? crystalCardRay;
    public GameObject? crystalSlideCoin;
    public GameObject? crystalBankUI;
    public GameObject? crystalCoinEnd;
    public Text? crystalBankText;
    public ParticleSystem? crystalBankBlast;
    public GameObject? crystalBankNotification;
    /// <summary>
    /// Raised once the amount is counted, before the closing sound and burst; ApplyCoinCardThread
    /// waits for it together with goldSlideComplete.
    /// </summary>
    public bool crystalSlideComplete;
    public GameObject? goldCardContainer;
    public GameObject? goldCard;
    public GameObject? goldCardRay;
    public GameObject? goldSlideCoin;
    public GameObject? goldBankUI;
    public GameObject? goldCoinEnd;
    public Text? goldBankText;
    public ParticleSystem? goldBankBlast;
    public bool goldSlideComplete;
    public AudioSource? crystalSlideSound;
    public AudioSource? goldSlideSound;

    /// <summary>Opens the coin-card screen: the banks first show what they held before this battle.</summary>
    public void ShowBonusCardUI()
    {
        DataFactoryManager data = DataFactoryManager.data;
        SetShown(gameOverPanel, false);
        SetShown(coinCardsShowButton, false);
        SetAmount(crystalCard, crystalBonus);
        SetShown(crystalCard, true);
        SetShown(crystalBankUI, true);
        // With 500 crystals banked, 30 of them from the bonus and 20 renewable, the text starts at
        // 450, steps to 470 with the notice and ends at 500 after the slide.
        SetNumber(crystalBankText, data.crystalCoin - crystalBonus - GetRenewableCrystalCoin());
        SetAmount(goldCard, goldBonus);
        SetShown(goldCard, true);
        SetShown(goldBankUI, true);
        SetNumber(goldBankText, data.goldCoin - goldBonus);
        StartRoutine(nameof(ShowBonusCardsThread));
    }

    IEnumerator ShowBonusCardsThread()
    {
        yield return new WaitForSeconds(1f);
        Burst(crystalBankBlast);
        // The renewable crystals go in as one step because the card carries only crystalBonus. The
        // slide counts up from this value, so without the step the number would jump at its first
        // coin.
        SetNumber(crystalBankText, DataFactoryManager.data.crystalCoin - crystalBonus);
        Trigger(crystalBankUI, "Up");
        if (IsAlive(crystalBankNotification))
        {
            Text? notice = crystalBankNotification!.GetComponent<Text>();
            if (notice != null) notice.Content = "+" + GetRenewableCrystalCoin().ToString(CultureInfo.InvariantCulture);
            Trigger(crystalBankNotification, "Appear");
        }
        topHudManager?.CopBadgeCoinIncrease(0);
        yield return new WaitForSeconds(0.1f);
        Trigger(crystalBankUI, "Up");
        yield return new WaitForSeconds(1f);
        Trigger(crystalCard, "Show");
        Trigger(goldCard, "Show");
        SetShown(crystalCardRay, true);
        SetShown(goldCardRay, true);
        yield return new WaitForSeconds(2f);
        StartRoutine(ApplyCoinCardThread());
    }

    IEnumerator ApplyCoinCardThread()
    {
        StartRoutine(CrystalCoinSlide());
        StartRoutine(GoldCoinSlide());
        // The larger amount decides the wait: 30 crystals take 15 frames and 100 gold take 50, so
        // here the button would wait for the gold.
        yield return new WaitUntil(() => crystalSlideComplete && goldSlideComplete);
        SetShown(unitCardsShowButton, true);
    }

    /// <summary>
    /// The bank total is read once, when the slide is created, so a change to it during the count
    /// does not shift the numbers shown.
    /// </summary>
    IEnumerator CrystalCoinSlide() => CoinSlide(crystalCard, crystalCardContainer, crystalCoinEnd, crystalSlideCoin,
        crystalBankUI, crystalBankText, crystalBankBlast, crystalSlideSound, crystalBonus, DataFactoryManager.data.crystalCoin,
        () => crystalSlideComplete = true);

    IEnumerator GoldCoinSlide() => CoinSlide(goldCard, goldCardContainer, goldCoinEnd, goldSlideCoin,
        goldBankUI, goldBankText, goldBankBlast, goldSlideSound, goldBonus, DataFactoryManager.data.goldCoin,
        () => goldSlideComplete = true);

    // Counts the card's amount into the bank two coins a frame, a flying coin every fifth, the sound every
    // tenth; then the sound runs on for 20 frames before the bank's burst.
    IEnumerator CoinSlide(GameObject? card, GameObject? container, GameObject? coinEnd, GameObject? coin, GameObject? bankUI,
        Text? bankText, ParticleSystem? blast, AudioSource? sound, int amount, int bank, Action complete)
    {
        Vector3[] from = Corners(container);
        Vector3[] to = Corners(coinEnd);
        // Corners 0 and 2 span the diagonal, so its midpoint is the landing place; flying coins
        // start at a random point from 0.2 to 0.8 along the container's diagonal.
        Vector3 landing = Vector3.Lerp(to[0], to[2], 0.5f);
        // Both counters start full so that the first coin sets them off: coins fly at n = 1, 6, 11
        // and the sound plays at n = 1, 11, 21.
        int coinCounter = CoinsPerFlyingCoin;
        int soundCounter = CoinsPerSound;
        for (int n = 1; n <= amount; n++)
        {
            SetAmount(card, amount - n);
            if (coinCounter >= CoinsPerFlyingCoin)
            {
                coinCounter = 0;
                if (IsAlive(coin))
                {
                    Vector3 start = Vector3.Lerp(from[0], from[2], GameRandom.Range(0.2f, 0.8f));
                    CoinSlider? slider = Instantiate(coin!, start, 0f).GetComponent<CoinSlider>();
                    if (slider != null) (slider.targetPosition, slider.bankUI, slider.startLerping) = (landing, bankUI, true);
                }
            }
            // Card and bank together stay equal to the final total: with bank 500 and amount 30, n
            // = 1 shows 29 and 471, and n = 30 shows 0 and 500.
            SetNumber(bankText, bank + n - amount);
            if (soundCounter >= CoinsPerSound)
            {
                soundCounter = 0;
                if (DataFactoryManager.data.soundFlag) sound?.Play();
            }
            // The pause falls on even n, so an amount of 1 is counted without one; an amount of 0
            // skips the loop and leaves the bank text as it was.
            if (n % 2 == 0) yield return null;
            coinCounter++;
            soundCounter++;
        }
        // Called ahead of the closing frames, so the button to the unit cards does not wait for
        // them.
        complete();
        for (int frame = 0; frame < SlideEndSoundFrames; frame++)
        {
            sound?.Play();
            yield return null;
        }
        Burst(blast);
        Trigger(bankUI, "Up");
        topHudManager?.PlayCashRegister();
    }

    /// <summary>Opens the unit-card screen.</summary>
    public void ApplyCoinCards()
    {
        SetShown(unitCardsShowButton, false);
        ShowCardUI();
    }

    public void ShowCardUI()
    {
        SetShown(unitCardsShowButton, false);
        SetShown(crystalCard, false);
        SetShown(crystalCardRay, false);
        SetShown(goldCard, false);
        SetShown(goldCardRay, false);
        WorldManager world = WorldManager.world;
        for (int i = 0; i < stars && i < xpCards.Length; i++)
        {
            XPCard? card = xpCards[i];
            CardUIManager? view = CardView(i);
            if (card == null || view == null || card.unitType is not (UnitType.Human or UnitType.Robot)) continue;
            // The index was drawn from copUnits or copRobotUnits, so cops and copRobots must list
            // the same units in the same order, or the card shows another unit's picture.
            GameObject template = card.unitType == UnitType.Human ? world.cops[card.unitIndex] : world.copRobots[card.unitIndex];
            if (view.slotImage != null) view.slotImage.Sprite = template.GetComponent<Units.MoveBehaviour>()?.CardSprite;
            if (view.xpText != null) view.xpText.Content = card.XP.ToString(CultureInfo.InvariantCulture) + CardXPSuffix;
            view.GameObject.SetActive(true);
        }
        StartRoutine(nameof(ShowCardsThread));
    }

    // One wait after all cards are turned, then the way out: the campaign's farewell on its first completion.
    IEnumerator ShowCardsThread()
    {
        for (int i = 0; i < stars && i < xpCards.Length; i++)
        {
            if (xpCards[i] == null) continue;
            Trigger(i < cardUI.Length ? cardUI[i] : null, "Show");
            SetShown(i < unitCardRays.Length ? unitCardRays[i] : null, true);
        }
        yield return new WaitForSeconds(1f);
        MessengerControl mission = MessengerControl.messenger!;
        if (mission.levelNum == LastLevel && mission.missionNum == LastMission && ultimateMessagePermit)
            SetShown(ultimateExitButton, true);
        else SetShown(restartButton, true);
    }

    /// <summary>
    /// The amount goes into the view's xpText, the field that holds the experience on unit cards;
    /// without a card or view nothing is written.
    /// </summary>
    static void SetAmount(GameObject? card, int amount)
    {
        Text? text = IsAlive(card) ? card!.GetComponent<CardUIManager>()?.xpText : null;
        SetNumber(text, amount);
    }

    static void SetNumber(Text? text, int amount)
    {
        if (text != null) text.Content = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A missing holder, or one without an Animator, is passed over, so the routines carry on when
    /// a screen lacks an element.
    /// </summary>
    static void Trigger(GameObject? holder, string trigger)
    {
        if (IsAlive(holder)) holder!.GetComponent<Animator>()?.SetTrigger(trigger);
    }

    /// <summary>
    /// The position is refreshed before Play so that the burst does not start from an outdated
    /// place.
    /// </summary>
    static void Burst(ParticleSystem? blast)
    {
        if (blast == null) return;
        blast.GetComponent<FollowUIPosition>()?.RefreshPosition();
        blast.Play();
    }

    /// <summary>
    /// Without a holder or RectTransform the result is four zero vectors, so CoinSlide can read
    /// corners 0 and 2 unchecked.
    /// </summary>
    static Vector3[] Corners(GameObject? holder)
    {
        var corners = new Vector3[4];
        RectTransform? rect = IsAlive(holder) ? holder!.GetComponent<RectTransform>() : null;
        rect?.GetWorldCorners(corners);
        return corners;
    }
}
