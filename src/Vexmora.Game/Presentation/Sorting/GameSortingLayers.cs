using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Sorting;

/// <summary>
/// The game's sorting layers, back to front: units and their effects draw on "CHAR", lines, trails and health
/// bars on "PORJECTILE" (both spelled so).
/// </summary>
public static class GameSortingLayers
{
    public const string Background = "Background";
    public const string Character = "CHAR";
    public const string Projectile = "PORJECTILE";

    public static readonly string[] BackToFront = [Background, SortingLayers.Default, Character, Projectile];

    public static void Define() => SortingLayers.Define(BackToFront);
}
