using Vexmora.Engine;

namespace Vexmora.Game.Content;

/// <summary>Hands the authored text tables under content/texts/ (one file per language, named after it) to the engine.</summary>
public static class TextTables
{
    public const string Folder = "texts";

    /// <summary>The language the menu offers besides English; without its table the menu would switch to keys.</summary>
    public static readonly SystemLanguage[] Offered = [SystemLanguage.French];

    /// <summary>
    /// Reads every table; a broken file, or a missing table of an offered language, raises a
    /// <see cref="ContentException"/> naming the file and the key.
    /// </summary>
    public static void Install()
    {
        Localization.ClearTables();
        string folder = ContentFiles.PathOf(Folder);
        var installed = new HashSet<SystemLanguage>();
        if (Directory.Exists(folder))
            foreach (string file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
            {
                string name = System.IO.Path.GetFileNameWithoutExtension(file);
                string relative = Folder + "/" + System.IO.Path.GetFileName(file);
                if (!Enum.TryParse(name, ignoreCase: false, out SystemLanguage language) || language == SystemLanguage.English)
                    throw new ContentException(relative, "(file)", "(name)", $"\"{name}\" is not a translated language");
                Localization.SetTable(language, Read(relative));
                installed.Add(language);
            }
        foreach (SystemLanguage language in Offered.Where(language => !installed.Contains(language)))
            throw new ContentException($"{Folder}/{language}.json", "(file)", "(file)", "file not found at " + ContentFiles.PathOf($"{Folder}/{language}.json"));
    }

    static Dictionary<string, string> Read(string relativePath)
    {
        var table = ContentFiles.ReadJson<Dictionary<string, string>>(relativePath);
        foreach (var (key, text) in table)
            if (string.IsNullOrEmpty(text))
                throw new ContentException(relativePath, "$", $"$['{key}']", "the translation is empty");
        return table;
    }
}
