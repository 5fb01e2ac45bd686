using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// Registers every unit, tower, cannon and bonus template and every unit animation controller under its
/// resource path; done once at start-up. Controllers sit where the loading scene asks for them.
/// </summary>
public static class UnitTemplateRegistry
{
    public const string HumanTemplatePath = "Units/Human/";
    public const string RobotTemplatePath = "Units/Robot/";
    public const string CrateTemplatePath = "Units/Crate_";
    public const string TowerTemplatePath = "Units/Tower_";
    public const string CannonPath = "Units/" + CannonTemplate.Name;
    public const string CrystalBonusPath = "Units/Bonus_Crystal";
    public const string HealthBonusPath = "Units/Bonus_Health";

    public static void Register()
    {
        UnitCatalogueFile units = UnitTemplateBuilder.Units;
        foreach (UnitEntry entry in units.units)
        {
            if (entry.unitName == UnitName.None)
            {
                foreach (FlagID side in Sides) Resources.Register(CratePath(side), UnitTemplateBuilder.Create(entry, side));
            }
            else if (entry.unitType == UnitType.Human)
            {
                Resources.Register(LoadingScreenManager.HumanControllerPath + entry.unitName, UnitLooks.ControllerOf(entry, entry.flagID));
                Resources.Register(TemplatePath(entry.unitName, UnitType.Human, entry.flagID), UnitTemplateBuilder.Create(entry, entry.flagID));
            }
        }
        // Robots fight on the side of the robot set that fields them: the cops' own, and all of them for the hooligans.
        RegisterRobots(units, units.catalogue.copRobots, FlagID.Cop);
        RegisterRobots(units, units.catalogue.hooliganRobots, FlagID.Hooligaan);
        foreach (FlagID side in Sides) Resources.Register(TowerPath(side), TowerTemplates.Create(side));
        Resources.Register(CannonPath, CannonTemplate.Create());
        Resources.Register(CrystalBonusPath, BonusTemplates.Create(Bonus.BonusType.BadgeCoin));
        Resources.Register(HealthBonusPath, BonusTemplates.Create(Bonus.BonusType.Health));
    }

    static readonly FlagID[] Sides = [FlagID.Cop, FlagID.Hooligaan];

    static void RegisterRobots(UnitCatalogueFile units, List<UnitName> robots, FlagID side)
    {
        foreach (UnitName name in robots)
        {
            UnitEntry entry = units.Entry(name);
            string controllerName = UnitLooks.ControllerName(name, UnitType.Robot, side);
            Resources.Register(LoadingScreenManager.RobotControllerPath + controllerName, UnitLooks.ControllerOf(entry, side));
            Resources.Register(TemplatePath(name, UnitType.Robot, side), UnitTemplateBuilder.Create(entry, side));
        }
    }

    public static string TemplatePath(UnitName name, UnitType type, FlagID side) =>
        (type == UnitType.Robot ? RobotTemplatePath : HumanTemplatePath) + UnitLooks.ControllerName(name, type, side);

    public static string CratePath(FlagID side) => CrateTemplatePath + side;

    public static string TowerPath(FlagID side) => TowerTemplatePath + side;

    /// <summary>A registered template; none (with a warning) when it is not registered.</summary>
    public static GameObject? Template(UnitName name, UnitType type, FlagID side) =>
        Resources.Load<GameObject>(TemplatePath(name, type, side));

    /// <summary>Fills the catalogue's template lists in the catalogue's order, right after the catalogue is created.</summary>
    public static void FillCatalogue(WorldManager world)
    {
        CatalogueOrder order = UnitTemplateBuilder.Units.catalogue;
        world.cops = TemplatesOf(order.cops, UnitType.Human, FlagID.Cop);
        world.copRobots = TemplatesOf(order.copRobots, UnitType.Robot, FlagID.Cop);
        world.hooligans = TemplatesOf(order.hooligans, UnitType.Human, FlagID.Hooligaan);
        world.hooliganRobots = TemplatesOf(order.hooliganRobots, UnitType.Robot, FlagID.Hooligaan);
    }

    static GameObject[] TemplatesOf(List<UnitName> names, UnitType type, FlagID side) =>
        names.Select(name => Template(name, type, side)).OfType<GameObject>().ToArray();
}
