namespace Vexmora.Engine;

/// <summary>
/// The project's sorting layers, back to front. Units and their effects draw on "CHAR", lines and trails on
/// "PORJECTILE" (both spelled so); a name that is not defined draws as "Default".
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string Character = "CHAR";
    public const string Projectile = "PORJECTILE";

    static readonly string[] ProjectOrder = ["Background", Default, Character, Projectile];
    static Dictionary<string, int> ranks = RanksOf(ProjectOrder);

    public static IReadOnlyList<string> Names { get; private set; } = ProjectOrder;

    /// <summary>Replaces the project order; "Default" is added at the back when missing.</summary>
    public static void Define(params string[] backToFront)
    {
        var names = backToFront.Contains(Default) ? backToFront.ToArray() : [Default, .. backToFront];
        Names = names;
        ranks = RanksOf(names);
    }

    public static void Reset() => Define(ProjectOrder);

    public static int RankOf(string? layerName) =>
        layerName != null && ranks.TryGetValue(layerName, out int rank) ? rank : ranks[Default];

    static Dictionary<string, int> RanksOf(string[] names)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < names.Length; i++) map.TryAdd(names[i], i);
        return map;
    }
}
