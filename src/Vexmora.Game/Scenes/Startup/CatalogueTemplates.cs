/*
 * Turns the unit catalogue into template objects, grouped into four lists by side and by robot or
 * not. Build loads the file, Make walks one list of names in order, and Template creates the
 * object and fills its components from the matching entry. Nothing is cached here, so each call to
 * Build creates templates again.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Content;
using Vexmora.Game.Scenes.MainMenu;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Scenes.Startup;

/// <summary>
/// The catalogue's unit templates as far as the front end needs them: identity, statistics and the unit's
/// kind, read from the catalogue file, in the catalogue's order.
/// </summary>
public static class CatalogueTemplates
{
    public sealed record Lists(GameObject[] cops, GameObject[] copRobots, GameObject[] hooligans, GameObject[] hooliganRobots);

    public static Lists Build()
    {
        UnitCatalogueFile file = UnitCatalogue.Load();
        CatalogueOrder order = file.catalogue;
        return new Lists(
            Make(file, order.cops, FlagID.Cop),
            Make(file, order.copRobots, FlagID.Cop),
            Make(file, order.hooligans, FlagID.Hooligaan),
            Make(file, order.hooliganRobots, FlagID.Hooligaan));
    }

    /// <summary>
    /// ToArray creates the templates at once and just once; a lazy sequence would create them again
    /// on each pass. Positions match the list of names.
    /// </summary>
    static GameObject[] Make(UnitCatalogueFile file, List<UnitName> names, FlagID side) =>
        names.Select(name => Template(file.Entry(name), side)).ToArray();

    static GameObject Template(UnitEntry entry, FlagID side)
    {
        // Only robots carry their side in the name, so a robot listed for both sides gets two
        // distinct template names.
        string suffix = entry.unitType == UnitType.Robot ? (side == FlagID.Cop ? "_Cop" : "_Hooligan") : "";
        GameObject template = Vexmora.Engine.Templates.Create(entry.unitName + suffix);
        entry.ApplyIdentity(template.AddComponent<UnitIdentifier>(), side);
        var unit = template.AddComponent<MoveBehaviour>();
        unit.charType = entry.BuildStats(side);
        unit.CardSprite = MenuPictures.Portrait(template.Name, entry.unitType == UnitType.Robot,
            side == FlagID.Cop ? MenuPictures.Blue : Color.FromHex("#ff7a2e"));
        var controller = template.AddComponent<RobotController>();
        // The entry's own robot type wins. Only when it has none does canBeLeader decide between
        // Leader and Deputy, so ordinary units get a type too.
        controller.robotType = entry.robotType
            ?? (entry.canBeLeader ? RobotController.RobotType.Leader : RobotController.RobotType.Deputy);
        controller.robotTypeName = TypeName(controller.robotType);
        return template;
    }

    /// <summary>
    /// Any type not listed falls through to "Deputy", so a newly added type shows that name until
    /// it gets its own case.
    /// </summary>
    public static string TypeName(RobotController.RobotType type) => type switch
    {
        RobotController.RobotType.BTU => "Runner",
        RobotController.RobotType.HTU => "Assassin",
        RobotController.RobotType.RTU => "Defender",
        RobotController.RobotType.Leader => "Leader",
        _ => "Deputy",
    };
}
