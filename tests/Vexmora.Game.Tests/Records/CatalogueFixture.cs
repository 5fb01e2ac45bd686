/*
 * Sets up the shared world for the record tests: a new save record, then a WorldManager filled
 * with templates made from the authored catalogue. Tests call Started first and then
 * WebTimeArrives, which needs that world.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Records;

internal static class CatalogueFixture
{
    /// <summary>The save record and the catalogue with the authored cops and cop robots, started.</summary>
    public static WorldManager Started(RecordTestScene scene)
    {
        scene.NewRecord();
        WorldManager world = new GameObject("World").AddComponent<WorldManager>();
        UnitCatalogueFile file = UnitCatalogue.Load();
        world.cops = file.catalogue.cops.Select(name => Template(file, name)).ToArray();
        world.copRobots = file.catalogue.copRobots.Select(name => Template(file, name)).ToArray();
        // Runs the world's start-up, so both template arrays must be filled before this frame.
        scene.Host.Step();
        return world;
    }

    static GameObject Template(UnitCatalogueFile file, UnitIdentifier.UnitName name)
    {
        GameObject template = Templates.Create(name.ToString());
        file.Entry(name).ApplyIdentity(template.AddComponent<UnitIdentifier>(), UnitIdentifier.FlagID.Cop);
        return template;
    }

    /// <summary>The web time arrives now with the given value.</summary>
    public static void WebTimeArrives(WorldManager world, DateTime utc)
    {
        // The time is stored first because SetupEverything works from it.
        world.startTime = utc;
        world.SetupEverything();
    }
}
