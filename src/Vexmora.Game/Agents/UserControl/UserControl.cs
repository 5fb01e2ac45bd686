using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;

namespace Vexmora.Game.Agents;

/// <summary>
/// The player's input on the battle's "USER" object: taps on the board become orders for the unit selected on the
/// bottom display. It owns the warning line and the tutorial's tile fence. The board, the units and the battle
/// find it by name; every effect on the board goes through the units' and the match controller's own operations.
/// </summary>
public partial class UserControl : Behaviour
{
    /// <summary>What a tap on a tile does.</summary>
    public enum UserState
    {
        Nothing = 0,
        CopSelected = 1,
        RobotSummon = 2,
        TowerDeploy = 3,
    }

    /// <summary>Found by name at start, but not used: the board moves the pointer itself.</summary>
    public GameObject? targetTilePointer;
    public GameControl? gameControl;
    public TileMap? tileMap;
    public BottomHUDManager? bottomHUDManager;

    bool Playing => gameControl != null && gameControl.playing;
    bool Paused => gameControl != null && gameControl.gamePaused;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        bottomHUDManager = GameObject.Find("BottomHUD")?.GetComponent<BottomHUDManager>();
        targetTilePointer = GameObject.Find("TargetPointer");

        selectedCharacter = null;
        isTapping = false;
        tapCount = 0;
        state = UserState.Nothing;

        if (warningText != null)
        {
            warningText.Content = "";
            // The tutorial speaks through its own panel.
            if (MessengerControl.messenger?.isTutorial == true) warningText.GameObject.SetActive(false);
        }
        tileSelectSound = GetComponent<AudioSource>();
    }

    // The order matters: a double tap is acted on in the frame of its second press, the line is
    // upper-cased after everybody has written it, and the pop-up reacts whatever the battle's state.
    protected override void Update()
    {
        ReadPress();
        RefreshWarningLine();
        ActOnTap();
        KeepUpWithSelectedUnit();
        UpperCaseWarningLine();
        ShowTouchedUnitName();
    }

    /// <summary>Takes a refusal's text and shows nothing, so the refusals of moves and towers stay silent.</summary>
    public void WarningMessage(string message)
    {
    }
}
