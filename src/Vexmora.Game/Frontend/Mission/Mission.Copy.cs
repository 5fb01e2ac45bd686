/*
 * Writes the chosen mission's set-up over the mission record, field by field. Choose calls it for
 * an unlocked mission and only afterwards turns the tips off for one already played, since the
 * copy sets tipEnabled again. A set-up field left out here leaves the record with whatever it held
 * before.
 */
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class Mission
{
    // Arrays, lists and goal records go over as they are: the battle works on these very objects.
    internal void CopyTo(MessengerControl m)
    {
        // This flag and hideHooligans have no counterpart in the mission, so they are reset here;
        // otherwise a value from earlier play would stay in the record.
        m.isTutorial = false;
        m.tipEnabled = tipEnabled;
        m.hideHooligans = false;
        m.levelNum = levelNum;
        m.missionNum = missionNum;
        m.tileMapping = tileMapping;
        m.backgroundIndex = backgroundIndex;
        // The record holds the level twice, as levelNum and gameLevel; both come from the same
        // field and must agree.
        m.gameLevel = levelNum;
        m.maxCopRobot = maxCopRobot;
        m.maxRobotsInGame = maxRobotsInGame;
        m.copRowRestriction = copRowRestriction;
        m.useCustomPlacement = useCustomPlacement;
        m.customCopPlacement = customCopPlacement;
        m.autoSummon = autoSummon;
        m.useCustomSummonRow = useCustomSummonRow;
        m.hooliganCustomSummonRow = hooliganCustomSummonRow;
        m.hooliganSummonRowShift = hooliganSummonRowShift;
        m.hooliganCannons = hooliganCannons;
        m.AILevel = AILevel;
        m.summonBlockDelay = summonBlockDelay;
        m.forceTargetHuman = forceTargetHuman;
        m.hooliganBomb = hooliganBomb;
        m.bombDropAmount = bombDropAmount;
        m.constantBombAmount = constantBombAmount;
        m.bombInterval = bombInterval;
        m.bombShiftInterval = bombShiftInterval;
        // These two are running values, not settings, and start afresh with each choice: the drop
        // at 0, the shift at one whole interval, so a bombShiftInterval of 12 starts it at 12.
        m.nextBombDrop = 0f;
        m.nextBombShift = bombShiftInterval;
        m.serialSummon = serialSummon;
        m.assaultMode = assaultMode;
        m.healthBonusMinDelay = healthBonusMinDelay;
        m.healthBonusMaxDelay = healthBonusMaxDelay;
        m.healthBonusLimit = healthBonusLimit;
        m.healthBonusMin = healthBonusMin;
        m.healthBonusReset = healthBonusReset;
        m.healthBonusGiveAway = healthBonusGiveAway;
        m.crystalBonusMinDelay = crystalBonusMinDelay;
        m.crystalBonusMaxDelay = crystalBonusMaxDelay;
        m.crystalBonusLimit = crystalBonusLimit;
        m.crystalBonusMin = crystalBonusMin;
        m.currentMaxBonus = currentMaxBonus;
        m.addCrystalGain = addCrystalGain;
        // The names change here: cops and hooligans become the record's instances. Slots may be
        // null where no unit was named or found.
        m.copInstances = cops;
        m.hooliganInstances = hooligans;
        m.copRobotSet = copRobotSet;
        m.hooliganRobotSet = hooliganRobotSet;
        m.copMovePermit = copMovePermit;
        m.copSummonPermit = copSummonPermit;
        m.copBadgeCoin = copBadgeCoin;
        m.hooliganBadgeCoin = hooliganBadgeCoin;
        m.missionGoalDescription = missionGoalDescription;
        m.missionGoalDetails = missionGoalDetails;
        m.isAdvice = isAdvice;
        m.missionHint = missionHint;
        m.consumeCrystal = consumeCrystal;
        m.consumeHealth = consumeHealth;
        // The goals are shared with this mission, so progress written to them stays until
        // MissionSetup builds new ones.
        m.missionGoals = missionGoals;
        m.missionGoalsFlagSide = missionGoalsFlagSide;
        m.noLoseBase = noLoseBase;
        m.noKillBeforeRush = noKillBeforeRush;
        m.copCrates = copCrates;
        m.hooliganCrates = hooliganCrates;
        m.noCopRobot = noCopRobot;
        m.hooliganBombKill = hooliganBombKill;
        m.activateMovabilityAR = activateMovabilityAR;
    }
}
