using Vexmora.Game.Content;

namespace Vexmora.Game.Board;

/// <summary>
/// A mission board as a designer writes it: one text line per row, the top row (the hooligans' base)
/// first, '#' for an obstacle and '.' for clear ground. The tile-map picture is made from it.
/// </summary>
public sealed class MapLayout
{
    public const int Width = 9;
    public const int Height = 10;
    public const char ObstacleMark = '#';
    public const char ClearMark = '.';

    readonly bool[,] obstacles;

    MapLayout(bool[,] obstacles) => this.obstacles = obstacles;

    public bool IsObstacle(int x, int y) => obstacles[x, y];

    /// <summary>Reads a layout; a wrong size or an unknown mark names the file and the line.</summary>
    public static MapLayout Parse(string text, string fileName)
    {
        string[] lines = text.Replace("\r", "").TrimEnd('\n').Split('\n');
        if (lines.Length != Height)
            throw new ContentException(fileName, "(layout)", "rows", $"expected {Height} lines, found {lines.Length}");
        var obstacles = new bool[Width, Height];
        for (int line = 0; line < Height; line++)
        {
            string row = lines[line];
            string where = $"line {line + 1} (row {Height - 1 - line})";
            if (row.Length != Width)
                throw new ContentException(fileName, where, "columns", $"expected {Width} marks, found {row.Length}");
            for (int x = 0; x < Width; x++)
            {
                if (row[x] != ObstacleMark && row[x] != ClearMark)
                    throw new ContentException(fileName, where, $"column {x}", $"unknown mark '{row[x]}'");
                obstacles[x, Height - 1 - line] = row[x] == ObstacleMark;
            }
        }
        return new MapLayout(obstacles);
    }

    public static MapLayout Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));
}
