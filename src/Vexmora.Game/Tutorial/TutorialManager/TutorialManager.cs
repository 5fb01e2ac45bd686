using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

/// <summary>
/// The tutorial on the battle's "Tutorial" object: the mission's tips before the countdown, the seven lessons and
/// the end-of-campaign message. The match controller finds it by name; the overlay's template sets the widgets.
/// </summary>
public partial class TutorialManager : Behaviour
{
    public GameObject? tutorialUI;
    public Animator? tutorialPanel;
    public Text? tutorialText;
    public Animator? glowBorderTile;
    public GameObject? nextButton;
    public GameObject? tutorialButton;
    public bool nextPermit = true;
    public GameObject? badgeCoinBlast;
    public Transform? badgeCoinBoardPoint;
    public GameObject? closeTutorialButton;
    /// <summary>Shown when a lesson cannot go on; starts the same lesson again.</summary>
    public GameObject? retryTutorialButton;
    public Animator? nextGlow;
    public Animator? closeGlow;
    public GameObject? crystalCoinBoard;
    public GameObject? tileArrow;
    public GameObject?[] nextToTutorialButtons = [];
    public GameObject?[] tips = [];
    public List<GameObject?> tileTips = [];
    public GameObject? tipCrystalNeeded;
    public GameObject? copSummonRowIndicator;
    public Routine? textTyping;
    public Routine? musicFadeIn;
    public GameControl? gameControl;
    public UserControl? userControl;
    public AIControl? aiControl;
    public TileMap? tileMap;
    public TopHUDManager? topHudManager;
    public BottomHUDManager? bottomHUD;
    public AudioSource? tutorialPanelSound;
    public AudioSource? typingSound;
    public AudioSource? tutorialMusic;

    static MessengerControl Mission => MessengerControl.messenger!;

    /// <summary>Runs the mission's tips; the countdown waits until they clear the battle's tip hold.</summary>
    public void StartTips()
    {
        Bind();
        StartRoutine(TipsSession());
    }

    static void SetShown(GameObject? gameObject, bool shown) => gameObject?.SetActive(shown);
}
