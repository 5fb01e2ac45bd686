namespace Vexmora.Game.Content;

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
    const string BoardMarks = "#.";

    readonly char[,] marks;

    MapLayout(char[,] marks) => this.marks = marks;

    /// <summary>The mark on tile (x, y), row 0 being the bottom line.</summary>
    public char MarkAt(int x, int y) => marks[x, y];

    public bool IsObstacle(int x, int y) => marks[x, y] == ObstacleMark;

    /// <summary>Reads a layout; a wrong size or an unknown mark names the file and the line.</summary>
    public static MapLayout Parse(string text, string fileName) =>
        Parse(text.Replace("\r", "").TrimEnd('\n').Split('\n'), fileName, BoardMarks);

    /// <summary>Reads rows drawn top first, each mark one of <paramref name="allowedMarks"/>.</summary>
    public static MapLayout Parse(IReadOnlyList<string> lines, string fileName, string allowedMarks)
    {
        if (lines.Count != Height)
            throw new ContentException(fileName, "(layout)", "rows", $"expected {Height} lines, found {lines.Count}");
        var marks = new char[Width, Height];
        for (int line = 0; line < Height; line++)
        {
            string row = lines[line];
            string where = $"line {line + 1} (row {Height - 1 - line})";
            if (row.Length != Width)
                throw new ContentException(fileName, where, "columns", $"expected {Width} marks, found {row.Length}");
            for (int x = 0; x < Width; x++)
            {
                if (!allowedMarks.Contains(row[x]))
                    throw new ContentException(fileName, where, $"column {x}", $"unknown mark '{row[x]}'");
                marks[x, Height - 1 - line] = row[x];
            }
        }
        return new MapLayout(marks);
    }

    public static MapLayout Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));
}
