using Vexmora.Engine;
using Vexmora.Game.Services.Platform;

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
                CheckMap(levels[l], l + 1, m);
    }

    // The board reads the picture pixel by pixel against its 9 x 10 tiles.
    static void CheckMap(MissionFile file, int level, int index)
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
    }
}
