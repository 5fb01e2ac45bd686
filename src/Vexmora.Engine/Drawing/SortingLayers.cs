namespace Vexmora.Engine;

/// <summary>
/// The sorting layers, back to front, in the order the game defines; a name that is not defined draws as
/// "Default".
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static Dictionary<string, int> ranks = RanksOf([Default]);

    /// <summary>Replaces the order; "Default" is added at the back when missing.</summary>
    public static void Define(params string[] backToFront) =>
        ranks = RanksOf(backToFront.Contains(Default) ? backToFront : [Default, .. backToFront]);

    public static int RankOf(string? layerName) =>
        layerName != null && ranks.TryGetValue(layerName, out int rank) ? rank : ranks[Default];

    static Dictionary<string, int> RanksOf(string[] names)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < names.Length; i++) map.TryAdd(names[i], i);
        return map;
    }
}
