using Vexmora.Game.Units;

namespace Vexmora.Game.Records;

public partial class WorldManager
{
    /// <summary>The identity with that name among the cops, the cop robots and the hooligans; hooligan robots are not searched.</summary>
    public UnitIdentifier? GetUnitIdentifier(UnitIdentifier.UnitName unitName) =>
        copUnits.Concat(copRobotUnits).Concat(hooliganUnits).FirstOrDefault(unit => unit.unitName == unitName);

    /// <summary>Whether some cop or cop robot, locked or not, has pending experience for a new level or section.</summary>
    public bool UnitAvailableToUpgrade() =>
        copUnits.Any(unit => CanUpgrade(unit.dataSlot)) || RobotAvailableToUpgrade();

    public bool RobotAvailableToUpgrade() => copRobotUnits.Any(unit => CanUpgrade(unit.dataSlot));
}
