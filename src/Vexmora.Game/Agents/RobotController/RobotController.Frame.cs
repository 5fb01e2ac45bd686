namespace Vexmora.Game.Agents;

public partial class RobotController
{
    // One decision per frame while active and not held; the base-row checks follow in the same frame.
    protected override void Update()
    {
        if (!AIActive || AIHold) return;
        switch (robotType)
        {
            case RobotType.HTU:
            case RobotType.RTU:
                PursuitStep();
                break;
            case RobotType.BTU:
                RunnerStep();
                break;
            case RobotType.Leader:
            case RobotType.Deputy:
                RushStep();
                break;
        }
        BaseRowChecks();
    }
}
