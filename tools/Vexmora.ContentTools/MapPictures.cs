/*
 * Renders each *.txt layout in a folder as a PNG with the same base name, one pixel per board
 * cell. Run finds and loads the layouts, and Write fills an RGBA buffer and replaces any picture
 * already at that path. The result is an exit code: 1 when no layout is found or one fails to
 * load, otherwise 0.
 */
using StbImageWriteSharp;
using Vexmora.Game.Content;

namespace Vexmora.ContentTools;

/// <summary>Turns every text map layout into its tile-map picture: opaque black obstacles on opaque white.</summary>
static class MapPictures
{
    public static int Run(string[] args)
    {
        string folder = args.Length > 0 ? args[0] : ContentFiles.PathOf("maps");
        string[] layouts = Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal).ToArray();
        if (layouts.Length == 0)
        {
            Console.Error.WriteLine($"no map layouts (*.txt) in {folder}");
            return 1;
        }
        try
        {
            // Layouts load and write one at a time, so when one fails, the pictures of those
            // sorted before it are already on disk.
            foreach (string layoutPath in layouts)
                Write(MapLayout.Load(layoutPath), Path.ChangeExtension(layoutPath, ".png"));
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        Console.WriteLine($"wrote {layouts.Length} map pictures in {folder}");
        return 0;
    }

    static void Write(MapLayout layout, string pngPath)
    {
        // Image files store the top row first; the layout's row 0 is the board's bottom row.
        var rgba = new byte[MapLayout.Width * MapLayout.Height * 4];
        for (int y = 0; y < MapLayout.Height; y++)
            for (int x = 0; x < MapLayout.Width; x++)
            {
                // With 4 bytes per pixel, y = 0 starts in the last picture row and y = Height - 1
                // in the first.
                int at = ((MapLayout.Height - 1 - y) * MapLayout.Width + x) * 4;
                byte shade = layout.IsObstacle(x, y) ? (byte)0 : (byte)255;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = shade;
                rgba[at + 3] = 255;
            }
        using var file = File.Create(pngPath);
        new ImageWriter().WritePng(rgba, MapLayout.Width, MapLayout.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
