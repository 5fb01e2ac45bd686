using Vexmora.Engine;
using Vexmora.Game.Battle;

namespace Vexmora.Game.Frontend;

/// <summary>
/// The mission briefing and report board of the menu and of the battle. It keeps no state of its own beyond
/// the view shown and the report flags: every refresh rebuilds it from the mission record and the save.
/// </summary>
public partial class MissionBoardManager : Behaviour
{
    /// <summary>Flags "ReportShow" and "ReportFastShow".</summary>
    public Animator everythingContainer = null!;
    /// <summary>Flag "HooliganShow".</summary>
    public Animator unitImageContainer = null!;
    public List<Image> copImages = [];
    public List<Image> copRobotImages = [];
    public List<Image> hooliganImages = [];
    public List<Image> hooliganRobotImages = [];
    public Image crystalCoinBoard = null!;
    /// <summary>Entry 0 the squad's purse plate, entry 1 the opponents'.</summary>
    public Sprite?[] crystalCoinBoardSprites = new Sprite?[2];
    public Text crystalCoinText = null!;
    public Text missionNote = null!;
    public Text SquadButtonText = null!;
    /// <summary>Has an animator with the flag "Blink".</summary>
    public GameObject reportShowButton = null!;
    public GameObject reportHideButton = null!;
    public Text? descriptionTitleText;
    /// <summary>Expands the goal text's {n} codes into counters; only a board with a match controller can.</summary>
    public bool codeAcceptInDescription;
    public Text descriptionText = null!;
    public Text? hintTitleText;
    public Text? hintText;
    /// <summary>The outcome over the report's reason: "You Won" or "You Failed", written by the match controller.</summary>
    public Text? resultTitleText;
    public Text? resultText;
    public Text crystalStartText = null!;
    public Text crystalBankText = null!;
    public Text crystalUsedText = null!;
    public Text crystalGainedText = null!;
    public Text? playButtonText;
    public bool hooliganShow;
    /// <summary>The chosen mission's note; carried, not shown.</summary>
    public string missionNoteString = "";
    public MainMenuControl? mainMenu;
    public GameControl? gameControl;
    public UnitInfoBoardManager? unitInfoBoardManager;

    protected override void OnEnable()
    {
        hooliganShow = false;
        reportShowButton?.SetActive(true);
        reportHideButton?.SetActive(false);
    }

    public void SquadButtonFunc()
    {
        hooliganShow = !hooliganShow;
        RefreshMissionBoard();
    }
}
