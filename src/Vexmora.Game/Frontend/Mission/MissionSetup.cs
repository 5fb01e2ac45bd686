/*
 * Fills a menu mission from its authored entry. Apply copies plain values, turns unit names into
 * the world's templates through Find and RobotSet, loads other templates by path, and takes the
 * board picture from a cache. Lists, goals and crates are built anew so that changes made in a
 * battle don't reach the entry, while templates and pictures are shared between missions.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Frontend;

/// <summary>Turns an authored mission into a mission's set-up: new goal, row and crate objects each time.</summary>
public static class MissionSetup
{
    /// <summary>
    /// Keyed by content path and kept for the whole run; read and written only under its own lock.
    /// </summary>
    static readonly Dictionary<string, Texture2D> Maps = new();

    /// <summary>
    /// Overwrites the mission's set-up but leaves its scene links alone: missionBoardManager, stars
    /// and mainMenuControl are not touched. A new set-up field needs a line here and one in CopyTo
    /// to reach the mission record.
    /// </summary>
    public static void Apply(MissionEntry e, int level, Mission m, WorldManager world)
    {
        m.levelNum = level;
        m.missionNum = e.missionNum;
        m.tipEnabled = e.tipEnabled;
        m.tileMapping = Map(MissionFiles.MapOf(e, level));
        // Only a missing index falls back to the level: level 3 without one gets background 2,
        // while an authored 0 stays 0.
        m.backgroundIndex = e.backgroundIndex ?? level - 1;
        // A name without a template gives null in its place instead of being dropped, so the
        // positions still line up with the permit arrays.
        m.cops = e.cops.Select(name => Find(world.cops, name)).ToArray();
        m.hooligans = e.hooligans.Select(name => Find(world.hooligans, name)).ToArray();
        // The spread makes a new array; assigning the entry's own would let later changes reach
        // the authored data.
        m.copMovePermit = [.. e.copMovePermit];
        m.copSummonPermit = [.. e.copSummonPermit];
        m.robotSlotCount = e.robotSlotCount;
        m.copRobotSet = e.copRobotSet.Select(set => RobotSet(world.copRobots, set)).ToArray();
        m.hooliganRobotSet = e.hooliganRobotSet.Select(set => RobotSet(world.hooliganRobots, set)).ToArray();
        m.copBadgeCoin = e.copBadgeCoin;
        m.hooliganBadgeCoin = e.hooliganBadgeCoin;
        m.maxCopRobot = e.maxCopRobot;
        m.maxRobotsInGame = e.maxRobotsInGame;
        m.copRowRestriction = [.. e.copRowRestriction];
        m.useCustomPlacement = e.useCustomPlacement;
        m.customCopPlacement = [.. e.customCopPlacement];
        m.autoSummon = e.autoSummon;
        m.useCustomSummonRow = e.useCustomSummonRow;
        m.hooliganCustomSummonRow = [.. e.hooliganCustomSummonRow];
        // The inner summonRow is copied as well, since a new outer object alone would still share
        // the entry's rows.
        m.hooliganSummonRowShift = e.hooliganSummonRowShift
            .Select(shift => new SummonRowShift { duration = shift.duration, summonRow = [.. shift.summonRow], showIndicator = shift.showIndicator })
            .ToArray();
        m.hooliganCannons = e.hooliganCannons
            .Select(c => new Cannon { cannon = Template(c.cannon), startPosition = c.startPosition }).ToArray();
        m.AILevel = e.AILevel;
        m.summonBlockDelay = e.summonBlockDelay;
        // Null when no target is authored, when no cop template bears the name, or when the
        // template found lacks the component.
        m.forceTargetHuman = e.forceTargetHuman is { } target ? Find(world.cops, target)?.GetComponent<UnitIdentifier>() : null;
        m.hooliganBomb = Template(e.hooliganBomb);
        m.bombDropAmount = e.bombDropAmount;
        m.constantBombAmount = e.constantBombAmount;
        m.bombInterval = e.bombInterval;
        m.bombShiftInterval = e.bombShiftInterval;
        m.serialSummon = [.. e.serialSummon];
        m.assaultMode = e.assaultMode;
        m.healthBonusMinDelay = e.healthBonusMinDelay;
        m.healthBonusMaxDelay = e.healthBonusMaxDelay;
        m.healthBonusLimit = e.healthBonusLimit;
        m.healthBonusMin = e.healthBonusMin;
        m.healthBonusReset = e.healthBonusReset;
        m.healthBonusGiveAway = e.healthBonusGiveAway;
        m.crystalBonusMinDelay = e.crystalBonusMinDelay;
        m.crystalBonusMaxDelay = e.crystalBonusMaxDelay;
        m.crystalBonusLimit = e.crystalBonusLimit;
        m.crystalBonusMin = e.crystalBonusMin;
        m.currentMaxBonus = e.currentMaxBonus;
        m.addCrystalGain = e.addCrystalGain;
        m.missionNote = e.missionNote;
        m.missionGoalDescription = e.missionGoalDescription;
        m.missionGoalDetails = e.missionGoalDetails;
        m.isAdvice = e.isAdvice;
        m.missionHint = e.missionHint;
        m.consumeCrystal = [.. e.consumeCrystal];
        m.consumeHealth = [.. e.consumeHealth];
        // New goal objects for each set-up, because the battle later works on these very
        // instances.
        m.missionGoals = e.missionGoals.Select(goal => new MissionGoal(goal)).ToArray();
        m.missionGoalsFlagSide = e.missionGoalsFlagSide.Select(goal => new MissionGoal_FlagSide(goal)).ToArray();
        m.noLoseBase = e.noLoseBase;
        m.noKillBeforeRush = [.. e.noKillBeforeRush];
        m.copCrates = e.copCrates.Select(Crate).ToArray();
        m.hooliganCrates = e.hooliganCrates.Select(Crate).ToArray();
        m.noCopRobot = e.noCopRobot;
        m.hooliganBombKill = e.hooliganBombKill;
        m.activateMovabilityAR = [.. e.activateMovabilityAR];
    }

    /// <summary>
    /// Returns the shared template itself, not a new unit: the first whose identifier matches, or
    /// null for a null or unmatched name.
    /// </summary>
    static GameObject? Find(GameObject[] templates, UnitName? name) =>
        name is { } wanted ? templates.FirstOrDefault(t => t.GetComponent<UnitIdentifier>()?.unitName == wanted) : null;

    static MessengerControl.RobotSet RobotSet(GameObject[] templates, UnitName?[] names)
    {
        var set = new MessengerControl.RobotSet();
        // Stops at the shorter of the two lengths: surplus names are ignored, and slots without a
        // name keep the new set's initial value.
        for (int slot = 0; slot < names.Length && slot < set.robots.Length; slot++) set.robots[slot] = Find(templates, names[slot]);
        return set;
    }

    /// <summary>
    /// An empty path means that nothing is authored, so no load is attempted.
    /// </summary>
    static GameObject? Template(string path) => path.Length > 0 ? Resources.Load<GameObject>(path) : null;

    // The pictures never change: read once per run.
    static Texture2D? Map(string path)
    {
        // Held during the load too, so two callers asking for the same path can't both read the
        // file.
        lock (Maps)
        {
            if (Maps.TryGetValue(path, out Texture2D? map)) return map;
            try
            {
                map = Texture2D.LoadPng(ContentFiles.PathOf(path));
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or InvalidOperationException)
            {
                Log.Error($"{path}: the board picture cannot be read: {exception.Message}");
                // Returns before the cache is written, so a failed picture is tried again at the
                // next request. The mission then has no tile mapping; exceptions of other kinds
                // pass to the caller.
                return null;
            }
            Maps[path] = map;
            return map;
        }
    }

    /// <summary>
    /// Each call makes a separate crate record with its own killer list; only the template it
    /// points to is shared.
    /// </summary>
    static MessengerControl.ValuableCrate Crate(CrateEntry c) => new()
    {
        crate = Template(c.crate),
        startPosition = c.startPosition,
        rescueDelay = c.rescueDelay,
        rescueOnRush = c.rescueOnRush,
        teleportInterval = c.teleportInterval,
        keepHooligansAlive = c.keepHooligansAlive,
        specificKiller = [.. c.specificKiller],
    };
}
