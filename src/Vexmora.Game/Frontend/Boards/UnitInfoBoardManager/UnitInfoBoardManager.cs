using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

/// <summary>
/// The menu's unit information board. Whoever opens it sets the unit, its save slot (negative for a unit
/// without saved progress, shown at the mission's level) and the upgrade cost (0 offers none), refreshes it
/// and shows the panel. The upgrade turns all pending experience into experience for gold.
/// </summary>
public partial class UnitInfoBoardManager : Behaviour
{
    /// <summary>The pressed and disabled pictures of one colour of the upgrade button.</summary>
    public readonly record struct SpriteState(Sprite? pressedSprite, Sprite? disabledSprite);

    public int dataSlot;
    public UnitIdentifier.UnitName unitName;
    public int upgradeCost;
    /// <summary>The upgrade reaches a new level: the green button.</summary>
    public bool greenUpgrade;
    /// <summary>The unit box that opened the board, refreshed when the board closes.</summary>
    public UnitBox? unitBox;

    public UnitIdentifier? unit;
    public MoveBehaviour? unitMove;
    public int unitXP;

    public Image unitFace = null!;
    public Animator? unitFaceAnim;
    /// <summary>0 cop, 1 hooligan, 2 Runner, 3 Defender, 4 Assassin.</summary>
    public Image[] unitBadges = [];
    public Text unitNameText = null!;
    /// <summary>Shows the saved experience.</summary>
    public Text attackText = null!;
    /// <summary>Shows the level and section.</summary>
    public Text healthText = null!;
    public Text moveRangeText = null!;
    public Text moveDelayText = null!;
    public Text attackRangeText = null!;
    public Text attackDelayText = null!;
    public Text attack_2Text = null!;
    /// <summary>Shows the health.</summary>
    public Text moveSpeedText = null!;
    public Text damageText = null!;
    public Text pendingXPText = null!;
    public Text upgradeCostText = null!;
    public Text infoText = null!;
    public Text infoStatButtonText = null!;
    /// <summary>Flag "InfoOnView": the description instead of the statistics.</summary>
    public Animator infoStatContainer = null!;
    public GameObject upgradeButton = null!;
    /// <summary>Flag "Green".</summary>
    public GameObject upgradeButtonFire = null!;
    public GameObject close = null!;
    public GameObject upgrade = null!;
    public ParticleSystem? blastXP;
    public ParticleSystem? blastLevel;
    public AudioSource? unitInfoAudio;
    public AudioSource? upgradeAudio_2;

    public Sprite? greenUpgradeButton;
    public Sprite? yellowUpgradeButton;
    public Sprite? greenPressedUpgradeButton;
    public Sprite? yellowPressedUpgradeButton;
    public Sprite? greenDisabledUpgradeButton;
    public Sprite? yellowDisabledUpgradeButton;
    public SpriteState greenSpriteState;
    public SpriteState yellowSpriteState;

    public bool infoOnView;
    public MainMenuControl mainMenuControl = null!;

    protected override void OnEnable()
    {
        if (mainMenuControl != null && mainMenuControl.unitInfoBoardManager == null) mainMenuControl.unitInfoBoardManager = this;
    }

    protected override void Start()
    {
        unitFaceAnim ??= unitFace.GetComponent<Animator>();
        greenSpriteState = new SpriteState(greenPressedUpgradeButton, greenDisabledUpgradeButton);
        yellowSpriteState = new SpriteState(yellowPressedUpgradeButton, yellowDisabledUpgradeButton);
        unitInfoAudio ??= GetComponent<AudioSource>();
    }

    // Keeps the button's colour and face in step with the cost; the pressed picture stays.
    protected override void Update()
    {
        bool offered = upgradeCost > 0;
        if (upgradeButton.ActiveInHierarchy)
        {
            upgradeButtonFire.GetComponent<Animator>()?.SetBool("Green", !greenUpgrade);
            Image? picture = upgradeButton.GetComponent<Image>();
            if (picture != null)
                picture.Sprite = greenUpgrade
                    ? (offered ? greenUpgradeButton : greenDisabledUpgradeButton)
                    : (offered ? yellowUpgradeButton : yellowDisabledUpgradeButton);
            Button? button = upgradeButton.GetComponent<Button>();
            if (button != null)
            {
                SpriteState state = greenUpgrade ? greenSpriteState : yellowSpriteState;
                button.PressedSprite = state.pressedSprite;
                button.DisabledSprite = state.disabledSprite;
            }
        }
        Image? fire = upgradeButtonFire.GetComponent<Image>();
        if (fire != null) fire.Enabled = offered;
        upgradeCostText.GameObject.SetActive(offered);
        close.SetActive(!offered);
        upgrade.SetActive(offered);
    }
}
