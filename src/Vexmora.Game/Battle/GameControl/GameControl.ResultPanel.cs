using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public bool ultimateMessagePermit;
    /// <summary>Shown after the first win of the campaign's last mission.</summary>
    public GameObject? ultimateExitButton;
    public GameObject? restartButton;
    public GameObject? loseRestartButton;
    public GameObject? replayButton;
    public GameObject? topHUD;
    public GameObject? bottomHUD;
    public Image? copRobotUnitsBar;
    public GameObject? gameOverPanel;
    public Slot_GameOver?[] copGameOverSlots = [];
    public Slot_GameOver?[] copRobotGameOverSlots = [];
    public Text?[] copGameOverSlotTexts = [];
    public Text?[] copRobotGameOverSlotTexts = [];
    public ParticleSystem?[] copGameOverSlotBlasts = [];
    public ParticleSystem?[] copRobotGameOverSlotBlasts = [];
    public bool[] xpGrowAnimEnd = new bool[6];
    /// <summary>The accomplishments panel and its entries.</summary>
    public GameObject? accPanel;
    public GameObject?[] accs = [];
    // End-of-battle effects and titles.
    public GameObject? winTileEffect;
    public GameObject? loseTileEffect;
    public GameObject? blackShade;
    public GameObject? goldRay;
    public GameObject? goldStars;
    public GameObject? silverStars;
    public GameObject? winner;
    public GameObject? failed;

    // Reward cards and coin slides.
    public XPCard?[] xpCards = new XPCard?[3];
    public GameObject?[] cardUI = [];
    public GameObject?[] unitCardRays = [];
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
}
