using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

/// <summary>
/// A unit's will of its own, chosen by its type: Assassins hunt humans, Defenders hunt robots, Runners walk to the
/// enemy base, and the hooligans' humans take over in the Rush. It never fires: it only places its unit where the
/// unit's own column search will. Every robot, human and crate template carries one; humans' and crates' start off.
/// </summary>
public partial class RobotController : Behaviour
{
    public enum RobotType
    {
        /// <summary>Runner.</summary>
        BTU = 0,
        /// <summary>Assassin.</summary>
        HTU = 1,
        /// <summary>Defender.</summary>
        RTU = 2,
        Leader = 3,
        Deputy = 4,
    }

    /// <summary>Acts only while set; the teleport back to base clears it for its length.</summary>
    public bool AIActive;
    /// <summary>Set while a hold runs.</summary>
    public bool AIHold;
    public RobotType robotType;
    /// <summary>What the unit cards call this kind of unit (a localisation key in English).</summary>
    public string robotTypeName = "";
    /// <summary>Copied, unrotated, where a unit teleports or a crate is rescued.</summary>
    public GameObject? teleportEffect;
    /// <summary>Goes for the enemy leader when it can.</summary>
    public bool leaderKiller;
    public GameObject? targetUnit;
    public List<BadGuy> badHumans = [];
    /// <summary>Enemy robots; for a cops' Defender in the Rush, the hooligans and their Runners.</summary>
    public List<BadGuy> badRobots = [];
    public GameObject[] allUnits = [];
    /// <summary>The tile under test while choosing where to move.</summary>
    public int targetX, targetY;
    /// <summary>The side's forward direction along the rows: +1 for the cops, -1 for the hooligans.</summary>
    public int directionMultiplier;
    public UnitIdentifier.UnitType targetType = UnitIdentifier.UnitType.Human;
    public int enemyBaseTileY;
    public GameObject? coinBoardPoint;
    public AudioSource? teleportSound;
    public AudioClip? teleportIn, teleportReverse;
    public UnitIdentifier? unit;
    public MoveBehaviour? moveBehaviour;
    public TileMap? tileMap;
    public GameControl? gameControl;
    public UserControl? userControl;
    public TopHUDManager? topHudManager;
}
