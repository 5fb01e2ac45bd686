using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Scenes;
using Vexmora.Game.Services.Platform;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>
/// Reads and checks every authored file the game needs, once, before anything is built from them: a game
/// that starts with a broken file shows a blank screen or plays empty missions later, far from the fault.
/// </summary>
public static class ContentCheck
{
    /// <summary>Throws a <see cref="ContentException"/> naming the first file, record and field at fault.</summary>
    public static void Run()
    {
        UnitCatalogueFile catalogue = UnitCatalogue.Load();
        ProgressionTable.Load();
        StartingValues.Load(catalogue);
        DeveloperSwitches.Load();
        ServiceSettings.Load();
        MissionFile[] levels = MissionFiles.Load(catalogue.catalogue);
        for (int l = 0; l < levels.Length; l++)
            for (int m = 0; m < levels[l].missions.Count; m++)
                CheckMap(levels[l], l + 1, m, catalogue);
    }

    // The board reads the picture pixel by pixel against its 9 x 10 tiles.
    static void CheckMap(MissionFile file, int level, int index, UnitCatalogueFile catalogue)
    {
        MissionEntry mission = file.missions[index];
        string map = MissionFiles.MapOf(mission, level);
        string path = MissionFiles.PathOf(level);
        string record = $"$.missions[{index}]";
        Texture2D picture;
        try
        {
            picture = Texture2D.LoadPng(ContentFiles.PathOf(map));
        }
        // The decoder reports a broken picture with several exception types; here they all mean one thing.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new ContentException(path, record, "tileMapping", $"the picture {map} cannot be read: {e.Message}", e);
        }
        if (picture.Width != MissionFiles.BoardColumns || picture.Height != MissionFiles.BoardRows)
            throw new ContentException(path, record, "tileMapping",
                $"the picture {map} is {picture.Width} x {picture.Height}, not {MissionFiles.BoardColumns} x {MissionFiles.BoardRows}");
        CheckAssaultLane(mission, picture, catalogue, path, record, map);
    }

    // A board that walls the assault's lane stalls the battle: the hooligans wait above the wall for good.
    static void CheckAssaultLane(MissionEntry mission, Texture2D picture, UnitCatalogueFile catalogue, string path, string record, string map)
    {
        var cannons = mission.hooliganCannons.Select(c => ((int)c.startPosition.X, (int)c.startPosition.Y)).ToHashSet();
        foreach ((int x, int y) in cannons)
            if (TileMap.IsOpaqueBlack(picture.GetPixel(x, y)))
                throw new ContentException(path, record, "hooliganCannons", $"the cannon at {x}-{y} stands on an obstacle of {map}");
        bool Open(int x, int y) => !TileMap.IsOpaqueBlack(picture.GetPixel(x, y)) && !cannons.Contains((x, y));
        int moveRange = mission.hooligans.OfType<UnitName>().Min(name => catalogue.Entry(name).charType.moveRange);
        int leader = mission.useCustomPlacement ? (int)mission.customCopPlacement[0].X : BattleScene.LeaderSpawnColumn;
        if (AssaultLane.Stop(Open, leader, moveRange) is not { } stop) return;
        throw new ContentException(path, record, "tileMapping",
            $"on {map} the hooligans' assault finds no lane down columns {leader - 1}-{leader} to the cops' base rows: " +
            $"moving {moveRange} tiles it stops at tile {stop.X}-{stop.Y}; open the wall below it");
    }
}
