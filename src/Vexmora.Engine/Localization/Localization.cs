namespace Vexmora.Engine;

/// <summary>
/// Text lookup by the English wording. English is the identity; every other language reads its own table,
/// and a key missing there, or a language without a table, answers the key itself.
/// </summary>
public static class Localization
{
    static readonly Dictionary<SystemLanguage, IReadOnlyDictionary<string, string>> Tables = new();

    public static SystemLanguage CurrentLanguage { get; set; } = SystemLanguage.English;

    public static string Get(string key)
    {
        if (CurrentLanguage == SystemLanguage.English) return key;
        return Tables.TryGetValue(CurrentLanguage, out var table) && table.TryGetValue(key, out var text) ? text : key;
    }

    /// <summary>
    /// The lookup of a text whose names and numbers are {n} codes, each code then replaced by its value, so one
    /// table entry serves every name.
    /// </summary>
    public static string Fill(string key, params string[] values)
    {
        string text = Get(key);
        for (int n = 0; n < values.Length; n++) text = text.Replace("{" + n + "}", values[n], StringComparison.Ordinal);
        return text;
    }

    public static bool HasTable(SystemLanguage language) => Tables.ContainsKey(language);

    public static void SetTable(SystemLanguage language, IReadOnlyDictionary<string, string> table) =>
        Tables[language] = table;

    public static void ClearTables() => Tables.Clear();
}
