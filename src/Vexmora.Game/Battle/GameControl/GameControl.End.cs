namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Experience collected in this battle, indexed by the units' save slots.</summary>
    public List<int> unitXPCollected = [];
    /// <summary>Kills by cop humans, humans killed by cop humans, and kills by cop robots.</summary>
    public int copKillScore;
    public int copKilledHuman;
    public int copRobotKillScore;
    /// <summary>Per cop serial: humans and robots killed by that cop.</summary>
    public int[] killedHumanCount = new int[3];
    public int[] killedRobotCount = new int[3];
    /// <summary>Runners of each side that reached the enemy base and teleported back.</summary>
    public int copReachedBase;
    public int hooliganReachedBase;
}
