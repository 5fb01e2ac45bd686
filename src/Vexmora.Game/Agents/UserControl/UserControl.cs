using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

/// <summary>The player's input on the battle's "USER" object; the board, the units and the battle find it by name.</summary>
public partial class UserControl : Behaviour
{
    /// <summary>The unit whose move range the tile markers show.</summary>
    public MoveBehaviour? selectedMoveBehaviour;
    /// <summary>Written into the warning line every frame while the battle is not playing.</summary>
    public string finalWord = "";
    /// <summary>Taps are handled only while this is set, the game is not paused and the battle plays.</summary>
    public bool userPermit;

    GameControl? gameControl;
    TileMap? tileMap;

    protected override void Start()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        bottomHudManager = GameObject.Find("BottomHUD")?.GetComponent<BottomHUDManager>();
    }

    /// <summary>Takes a refusal's text and shows nothing, so the refusals of moves and towers stay silent.</summary>
    public void WarningMessage(string message)
    {
    }
}
