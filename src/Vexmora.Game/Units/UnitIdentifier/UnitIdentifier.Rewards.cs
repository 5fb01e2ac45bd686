using Vexmora.Game.Agents;
using Vexmora.Game.Records;

namespace Vexmora.Game.Units;

public partial class UnitIdentifier
{
    /// <summary>The factor by which a campaign level scales the cops' rewards: 1 at level 1 (and in the tutorial), then 1.2 to 1.7.</summary>
    public static float RewardFactor(int levelNum) => levelNum == 1 ? 1f : levelNum / 10f + 1f;

    /// <summary>A reward scaled by the factor, in float32, rounded with halves to even (7 x 1.5 gives 10).</summary>
    public static int ScaledReward(int baseReward, float factor)
    {
        float product = baseReward * factor;
        return (int)MathF.Round(product, MidpointRounding.ToEven);
    }

    // Humans and the three battle robot types earn by the table; other kinds keep their template values.
    void SetCopRewards()
    {
        float x = RewardFactor(MessengerControl.messenger!.levelNum);
        if (unitType == UnitType.Human)
        {
            XP_attack = ScaledReward(7, x);
            XP_killRobotDivider = 12;
            XP_killHumanDivider = 4;
            XP_summonRobot = ScaledReward(12, x);
            XP_grabBonus = ScaledReward(50, x);
            return;
        }
        if (unitType != UnitType.Robot) return;
        robotController = GetComponent<RobotController>();
        switch (robotController?.robotType)
        {
            case RobotController.RobotType.BTU:
                SetRobotRewards(ScaledReward(4, x), ScaledReward(40, x), 8, 4);
                break;
            case RobotController.RobotType.RTU:
                SetRobotRewards(ScaledReward(4, x), 0, 12, 8);
                break;
            case RobotController.RobotType.HTU:
                SetRobotRewards(ScaledReward(10, x), 0, 4, 2);
                break;
        }
    }

    void SetRobotRewards(int attack, int reachBase, int killRobotDivider, int killHumanDivider)
    {
        XP_attack = attack;
        XP_reachBase = reachBase;
        XP_killRobotDivider = killRobotDivider;
        XP_killHumanDivider = killHumanDivider;
    }
}
