using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

/// <summary>The mission record of a lesson: Maya, Billy and Buck with one robot kind each against three hooligans.</summary>
public static class TutorialMission
{
    public const int Purse = 200;
    public const int RobotLimit = 6;
    public const int MaxBonus = 4;

    // Catalogue positions of the lesson's units, leader first.
    static readonly int[] Cops = [6, 1, 2];
    static readonly int[] Hooligans = [4, 3, 7];
    static readonly int[] CopRobots = [4, 5, 2];
    static readonly int[] HooliganRobots = [0, 2, 5];

    /// <summary>Every other field keeps its value, the robot sets' second slots included.</summary>
    public static void Write(MessengerControl mission, int num)
    {
        WorldManager world = WorldManager.world;
        mission.isTutorial = true;
        mission.tipEnabled = false;
        mission.tutorialPart = num;
        mission.hideHooligans = true;
        (mission.levelNum, mission.missionNum) = (0, 0);
        mission.gameLevel = 1;
        mission.tileMapping = null;
        mission.backgroundIndex = 0;
        (mission.copBadgeCoin, mission.hooliganBadgeCoin) = (Purse, Purse);
        (mission.maxCopRobot, mission.maxRobotsInGame) = (RobotLimit, RobotLimit);
        mission.copRowRestriction = [];
        (mission.useCustomPlacement, mission.autoSummon, mission.useCustomSummonRow) = (false, false, false);
        (mission.forceTargetHuman, mission.hooliganBomb) = (null, null);
        (mission.healthBonusLimit, mission.crystalBonusLimit) = (-1, -1);
        mission.currentMaxBonus = MaxBonus;
        for (int i = 0; i < 3; i++)
        {
            mission.copInstances[i] = At(world.cops, Cops[i]);
            mission.hooliganInstances[i] = At(world.hooligans, Hooligans[i]);
            mission.copRobotSet[i].robots[0] = At(world.copRobots, CopRobots[i]);
            mission.hooliganRobotSet[i].robots[0] = At(world.hooliganRobots, HooliganRobots[i]);
            mission.copMovePermit[i] = true;
            mission.copSummonPermit[i] = true;
        }
        mission.missionGoalDescription = "";
        mission.consumeCrystal = new bool[3];
        mission.consumeHealth = new bool[3];
        mission.missionGoals = [];
        mission.missionGoalsFlagSide = [];
        mission.noLoseBase = false;
        mission.noKillBeforeRush = [];
        mission.copCrates = [];
        mission.hooliganCrates = [];
        mission.hooliganBombKill = 0;
        mission.activateMovabilityAR = [];
    }

    // A catalogue shorter than a lesson needs leaves the place empty rather than stopping the launch.
    static GameObject? At(GameObject[] list, int index) => index < list.Length ? list[index] : null;
}
