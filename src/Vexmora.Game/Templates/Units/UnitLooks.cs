using Vexmora.Game.Agents;
using Vexmora.Game.Content;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>The pictures and the walk of each named unit, chosen from its kind and a few named exceptions.</summary>
public static class UnitLooks
{
    /// <summary>The Runner that curls into a ball and takes no damage while it rolls.</summary>
    public const UnitName Roller = UnitName.Kuba;
    /// <summary>The Assassin that fades out of sight while it walks.</summary>
    public const UnitName Cloaker = UnitName.Shockturnal;

    public static MoveStyle StyleOf(UnitEntry entry) => entry.unitName switch
    {
        Roller => MoveStyle.Rolls,
        Cloaker => MoveStyle.Cloaks,
        _ when entry.unitType == UnitType.Robot && entry.robotType == RobotController.RobotType.BTU => MoveStyle.Wheels,
        _ => MoveStyle.Steps,
    };

    public static UnitFrames FramesOf(UnitEntry entry, FlagID side) => entry.unitType == UnitType.Robot
        ? RobotPictures.Create(entry.unitName, side, entry.robotType ?? RobotController.RobotType.BTU, StyleOf(entry) == MoveStyle.Rolls)
        : HumanPictures.Create(entry.unitName, side);

    /// <summary>The controller the loading scene hands to the unit's template for a battle.</summary>
    public static Vexmora.Engine.AnimatorController ControllerOf(UnitEntry entry, FlagID side) =>
        UnitAnimators.Create(ControllerName(entry.unitName, entry.unitType, side), FramesOf(entry, side), StyleOf(entry));

    /// <summary>The controller's name, which is also the end of its resource path.</summary>
    public static string ControllerName(UnitName name, UnitType type, FlagID side) =>
        type == UnitType.Robot ? $"{name}_{(side == FlagID.Cop ? "Cop" : "Hooligan")}" : name.ToString();
}
