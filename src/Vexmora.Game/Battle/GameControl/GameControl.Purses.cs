using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>A counter per robot slot of one cop.</summary>
    public sealed class RobotActionSet
    {
        public int[] robot = new int[2];
    }

    /// <summary>Most cop robots on the board at once.</summary>
    public int maxCopRobot;
    // Per cop serial and robot slot: what that cop's robots achieved.
    public RobotActionSet[] robotKilledHumanCount = [new(), new(), new()];
    public RobotActionSet[] robotKilledRobotCount = [new(), new(), new()];
    public RobotActionSet[] robotReachedBaseCount = [new(), new(), new()];

    public void RobotKilledHuman(UnitName unitName) => CountRobotAction(robotKilledHumanCount, unitName);

    public void RobotKilledRobot(UnitName unitName) => CountRobotAction(robotKilledRobotCount, unitName);

    public void RobotReachedBase(UnitName unitName) => CountRobotAction(robotReachedBaseCount, unitName);

    // The deed goes to the first cop, in serial order, whose robot slot holds a robot of that name.
    void CountRobotAction(RobotActionSet[] counters, UnitName unitName)
    {
        for (int i = 0; i < cops.Length && i < counters.Length; i++)
        {
            MoveBehaviour? cop = IsAlive(cops[i]) ? cops[i]!.GetComponent<MoveBehaviour>() : null;
            if (cop == null) continue;
            for (int slot = 0; slot < cop.robotInstances.Length; slot++)
            {
                GameObject? robot = cop.robotInstances[slot];
                if (!IsAlive(robot) || robot!.GetComponent<UnitIdentifier>()?.unitName != unitName) continue;
                counters[i].robot[slot]++;
                return;
            }
        }
    }
}
