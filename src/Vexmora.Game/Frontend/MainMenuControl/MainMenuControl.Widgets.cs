using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    // written by the frame refresh
    public Text playCountText = null!;
    public Text crystalCoinbankText = null!;
    public Text goldCoinbankText = null!;
    public Text levelNumText = null!;
    public Text levelNumText_2 = null!;
    public Text missionNumText = null!;
    public Text BGNameText = null!;
    public Text playButtonText = null!;
    public Image missionView = null!;
    /// <summary>The selected mission's three stars.</summary>
    public GameObject?[] stars = new GameObject?[3];
    public Button nextButton = null!;
    public Button previousButton = null!;
    public GameObject nextButtonArrow = null!;
    public GameObject previousButtonArrow = null!;
    public GameObject cardButtonNotification = null!;
    public GameObject unitButtonNotification = null!;
    public Button show20CrystalButton = null!;
    public Button show5CrystalButton = null!;
    public GameObject squadPanel = null!;
    public ScrollRect squadPanelScroll = null!;
    public GameObject arrowRobotUpgrade = null!;
    /// <summary>One per catalogue cop, in catalogue order.</summary>
    public Button[] copButtons = [];
    /// <summary>One per catalogue cop robot, in catalogue order.</summary>
    public Button[] copRobotButtons = [];
    /// <summary>The experience cards' pictures, one per card.</summary>
    public List<Image> cardImages = [];
    /// <summary>The crystal change notice over the bank; its animator has the trigger "Appear".</summary>
    public Text crystalCoinNotification = null!;

    // audio
    /// <summary>The menu music: ignores the listener volume, muted by the music flag.</summary>
    public AudioSource musicSource = null!;
    /// <summary>The component's own source, for the panel and swipe effects.</summary>
    public AudioSource mainMenuAudio = null!;
    public AudioClip? panelOpenSound;
    public AudioClip? panelCloseSound;
    public AudioClip? swipeSound;
}
