using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Agents.RobotController;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

/// <summary>
/// The hooligans' commander on the battle's "AI" object. Once the battle permits it, it takes the three
/// hooligans in turn, one per frame, weighs the threats to each and gives move and summon orders through the
/// units' own operations, until the Rush hands the hooligans to their own controllers.
/// </summary>
public partial class AIControl : Behaviour
{
    public enum AI_Situation_List
    {
        Safe = 0,
        Threatened = 1,
        Critical = 2,
    }

    public enum AI_Action_List
    {
        Nothing = 0,
        MoveToSaferPosition = 1,
        AttackMain = 2,
        AttackSecondary = 3,
        RunAway = 4,
        FightBack = 5,
        ProtectMain = 6,
        ProtectBase = 7,
    }

    /// <summary>A list of units; kept for the scene data, the commander builds none.</summary>
    [Serializable]
    public sealed class ThreatUnits
    {
        public List<GameObject> units = [];
    }

    /// <summary>The commander acts only while this is set.</summary>
    public bool aIPermit;
    /// <summary>The mission's opponent level; every random wait of the orders is shorter by a second per level.</summary>
    public int AILevel;
    /// <summary>While off, the commander never summons.</summary>
    public bool summonRobotPermit = true;
    public float responseDelay;
    public GameObject? saveTarget, attackTarget;
    public int winChance;
    /// <summary>The two squads in squad order, put here by the battle just before permission.</summary>
    public GameObject?[] cops = [];
    public GameObject?[] hooligans = [];
    /// <summary>Each side's robots on the board, the battle's own lists.</summary>
    public List<GameObject> copRobots = [];
    public List<GameObject> hooliganRobots = [];
    /// <summary>Set by the battle when the hooligans' tower is deployed.</summary>
    public GameObject? hooliganTower;
    public AI_Action_List[] hooligansAction = new AI_Action_List[3];
    public AI_Situation_List[] hooligansSituation = new AI_Situation_List[3];
    public RobotType summonNeed = RobotType.BTU;
    /// <summary>Some hooligan has a Runner, a Defender or an Assassin in a robot slot the battle uses.</summary>
    public bool hasBTU, hasRTU, hasHTU;
    /// <summary>Per hooligan: no move order is under way.</summary>
    public bool[] order = new bool[3];
    /// <summary>Per hooligan and robot slot: no summon order is under way.</summary>
    public bool[,] orderSummon = new bool[3, 2];
    /// <summary>The hooligan the squad protects: the leader.</summary>
    public int saveTargetNum;
    /// <summary>The cop the squad attacks: the cops' leader.</summary>
    public int attackMainUnit;
    public int attackSecondaryUnit = 1;
    public float tempTime;
    public bool[,] robotSummon = new bool[3, 2];
    public float summonBlockDelay;
    /// <summary>Per hooligan; after any summon order all three are set, and cleared together later.</summary>
    public bool[] summonBlock = new bool[3];
    /// <summary>The mission's forced order of summons, head first.</summary>
    public List<UnitName> serialSummon = [];
    /// <summary>Per hooligan: the cop or cop robot found targeting it at its last analysis.</summary>
    public GameObject?[] threatUnit = new GameObject?[3];
    public GameControl? gameControl;
    public TileMap? tileMap;
    public MoveBehaviour?[] copBehaviour = [];
    public MoveBehaviour?[] hooliganBehaviour = [];

    protected override void Start() => ResetGame();

    public void ResetGame()
    {
        winChance = 50;
        saveTargetNum = 0;
        attackMainUnit = 0;
        attackSecondaryUnit = GameRandom.Range(1, 3);
        Array.Clear(summonBlock);
    }
}
