using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Agents;

/// <summary>The hooligans' commander on the battle's "AI" object; it gives no orders until the battle permits it.</summary>
public partial class AIControl : Behaviour
{
    /// <summary>The commander acts only while this is set.</summary>
    public bool aIPermit;
    /// <summary>The mission's opponent level.</summary>
    public int AILevel;
    /// <summary>The two squads in squad order, put here by the battle just before permission.</summary>
    public GameObject?[] cops = [];
    public GameObject?[] hooligans = [];
    /// <summary>Set by the battle when the hooligans' tower is deployed.</summary>
    public GameObject? hooliganTower;
    /// <summary>Some hooligan has a Runner, a Defender or an Assassin in a robot slot the battle uses.</summary>
    public bool hasBTU, hasRTU, hasHTU;
    /// <summary>Per hooligan: no move order is under way.</summary>
    public bool[] order = new bool[3];
    /// <summary>Per hooligan and robot slot: no summon order is under way.</summary>
    public bool[,] orderSummon = new bool[3, 2];
    public float summonBlockDelay;
    /// <summary>The mission's forced order of summons, head first.</summary>
    public List<UnitName> serialSummon = [];
    public GameControl? gameControl;
    public TileMap? tileMap;
    public MoveBehaviour?[] copBehaviour = [];
    public MoveBehaviour?[] hooliganBehaviour = [];
}
