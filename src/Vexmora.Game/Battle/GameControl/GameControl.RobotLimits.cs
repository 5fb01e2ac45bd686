using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Most robots of each side on the board at once.</summary>
    public int maxCopRobot;
    public int maxHooliganRobot;
    /// <summary>The robots on the board; summons append, the frame loop drops inactive ones.</summary>
    public List<GameObject> copRobots = [];
    public List<GameObject> hooliganRobots = [];
    /// <summary>Summons begun whose robots have not arrived yet, per side.</summary>
    public int copSummonsUnderWay;
    public int hooliganSummonsUnderWay;

    // A robot joins its list only when it arrives, so the limits also count the summons on their way.
    public int CopRobotsCounted => copRobots.Count + copSummonsUnderWay;
    public int HooliganRobotsCounted => hooliganRobots.Count + hooliganSummonsUnderWay;
    public bool CopRobotLimitReached => CopRobotsCounted >= maxCopRobot;
    public bool HooliganRobotLimitReached => HooliganRobotsCounted >= maxHooliganRobot;

    /// <summary>Notes a summon of one side beginning (+1) or ending, arrived or cut short (-1).</summary>
    public void CountSummonUnderWay(bool copSide, int change)
    {
        if (copSide) copSummonsUnderWay = Math.Max(0, copSummonsUnderWay + change);
        else hooliganSummonsUnderWay = Math.Max(0, hooliganSummonsUnderWay + change);
    }
}
