using Vexmora.Game.Agents;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>Reads and checks the unit identities file, and turns an entry into a unit's identity and statistics.</summary>
public static class UnitCatalogue
{
    public const string FilePath = "catalogue/units.json";

    /// <summary>Reads the file and checks it; a fault names the file, the record and the field.</summary>
    public static UnitCatalogueFile Load(string relativePath = FilePath)
    {
        UnitCatalogueFile file = ContentFiles.ReadJson<UnitCatalogueFile>(relativePath);
        UnitCatalogueValidator.Validate(file, relativePath);
        return file;
    }

    public static UnitEntry Entry(this UnitCatalogueFile file, UnitName name) =>
        file.units.First(u => u.unitName == name);

    /// <summary>
    /// Fills a template's identity for the side it fights on. A robot or crate fielded by the other side keeps
    /// its name but has no save slot there.
    /// </summary>
    public static void ApplyIdentity(this UnitEntry entry, UnitIdentifier identity, FlagID side)
    {
        identity.unitName = entry.unitName;
        identity.flagID = side;
        identity.unitType = entry.unitType;
        identity.healthBarHeight = entry.healthBarHeight;
        identity.displayName = entry.displayName;
        identity.info = entry.info;
        identity.specialAbility = entry.specialAbility;
        identity.startLvl = entry.startLvl;
        identity.dataSlot = side == entry.flagID ? entry.dataSlot : -1;
        identity.canBeLeader = entry.canBeLeader;
        identity.XP_attack = entry.rewards.XP_attack;
        identity.XP_reachBase = entry.rewards.XP_reachBase;
        identity.XP_killRobotDivider = entry.rewards.XP_killRobotDivider;
        identity.XP_killHumanDivider = entry.rewards.XP_killHumanDivider;
        identity.XP_summonRobot = entry.rewards.XP_summonRobot;
        identity.XP_grabBonus = entry.rewards.XP_grabBonus;
    }

    /// <summary>A fresh statistics record for the side the unit fights on.</summary>
    public static CharType BuildStats(this UnitEntry entry, FlagID side)
    {
        Stats s = entry.charType;
        FlagID enemy = side == FlagID.Cop ? FlagID.Hooligaan : FlagID.Cop;
        return new CharType
        {
            ID = KindOf(entry.IsCrate() ? TargetKind.Crate : KindOf(entry.unitType), side),
            health = s.health,
            moveRange = s.moveRange,
            moveDelay = s.moveDelay,
            attackRange = s.attackRange,
            attackDelay = s.attackDelay,
            Damage = s.Damage,
            attackChoiceIDs = s.attacks.Select(kind => KindOf(kind, enemy)).ToArray(),
            summonDelay = s.summonDelay,
        };
    }

    /// <summary>The crate is the unnamed human-kind entry; the cannon is unnamed too, but a tower.</summary>
    public static bool IsCrate(this UnitEntry entry) => entry.unitName == UnitName.None && entry.unitType == UnitType.Human;

    public static bool IsCannon(this UnitEntry entry) => entry.unitName == UnitName.None && entry.unitType == UnitType.Tower;

    static TargetKind KindOf(UnitType type) => type switch
    {
        UnitType.Robot => TargetKind.Robot,
        UnitType.Tower => TargetKind.Tower,
        _ => TargetKind.Human,
    };

    static CharType.ID_List KindOf(TargetKind kind, FlagID side)
    {
        bool cop = side == FlagID.Cop;
        return kind switch
        {
            TargetKind.Robot => cop ? CharType.ID_List.Cop_Robot : CharType.ID_List.Hooligan_Robot,
            TargetKind.Tower => cop ? CharType.ID_List.Cop_Tower : CharType.ID_List.Hooligan_Tower,
            TargetKind.Crate => cop ? CharType.ID_List.Cop_Crate : CharType.ID_List.Hooligan_Crate,
            _ => cop ? CharType.ID_List.Cop : CharType.ID_List.Hooligan,
        };
    }

    /// <summary>The robot types a robot entry may carry: the three that fight.</summary>
    internal static bool IsBattleRobotType(RobotController.RobotType? type) =>
        type is RobotController.RobotType.BTU or RobotController.RobotType.HTU or RobotController.RobotType.RTU;
}
