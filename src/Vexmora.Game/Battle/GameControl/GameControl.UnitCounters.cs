using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

// What the units count and report as they summon, get hit and die.
public partial class GameControl
{
    /// <summary>Robots each side summoned, and the hooligans' Runners among them.</summary>
    public int copSummonedRobot;
    public int hooliganSummonedRobot;
    public int hooliganSummonedRunner;
    /// <summary>Deaths per side and kind, counted by the dying unit.</summary>
    public int copKilled;
    public int copRobotKilled;
    public int hooliganKilled;
    public int hooliganRobotKilled;
    /// <summary>The cops' leader was hit; it was hit by something other than the hooligans' leader.</summary>
    public bool copLeaderHitOnce;
    public bool copLeaderHitByOthers;
    /// <summary>The identities of <see cref="hooligans"/>, by serial.</summary>
    public UnitIdentifier?[] hooliganUnits = new UnitIdentifier?[3];
    /// <summary>Played when a cop human dies.</summary>
    public AudioSource? humanLossGasp;
}
