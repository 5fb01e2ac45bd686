using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexmora.Game.Content;

/// <summary>Finds and reads the authored files under content/.</summary>
public static class ContentFiles
{
    static string? root;

    /// <summary>The content folder: beside the program when copied there, else the repository's own.</summary>
    public static string Root
    {
        get => root ??= FindRoot();
        set => root = value;
    }

    public static string PathOf(string relativePath) => System.IO.Path.Combine(Root, relativePath);

    static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new TileJson(), new TemplateJson() },
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseUnauthored } },
    };

    // A record's run-time fields carry [JsonIgnore]; left in the contract they would be read and dropped
    // without a word, so they go, and a file naming one is refused like any unknown field.
    static void RefuseUnauthored(JsonTypeInfo info)
    {
        for (int i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider?.IsDefined(typeof(JsonIgnoreAttribute), false) == true) info.Properties.RemoveAt(i);
    }

    /// <summary>
    /// Reads one JSON file into <typeparamref name="T"/>. A missing file, broken JSON, an unknown field or a
    /// value of the wrong kind becomes a <see cref="ContentException"/> naming the file and the JSON path.
    /// </summary>
    public static T ReadJson<T>(string relativePath)
    {
        string full = PathOf(relativePath);
        if (!System.IO.File.Exists(full))
            throw new ContentException(relativePath, "(file)", "(file)", "file not found at " + full);
        try
        {
            using var stream = System.IO.File.OpenRead(full);
            return JsonSerializer.Deserialize<T>(stream, Options)
                ?? throw new ContentException(relativePath, "(root)", "(root)", "the file holds null");
        }
        catch (JsonException e)
        {
            string path = e.Path ?? "$";
            throw new ContentException(relativePath, RecordOf(path), path, e.Message, e);
        }
    }

    // "$.units[3].health" -> "$.units[3]": the record is the path up to its last member.
    static string RecordOf(string jsonPath)
    {
        int dot = jsonPath.LastIndexOf('.');
        return dot > 0 ? jsonPath[..dot] : jsonPath;
    }

    static string FindRoot()
    {
        string? dir = AppContext.BaseDirectory;
        while (dir != null)
        {
            string candidate = System.IO.Path.Combine(dir, "content");
            if (Directory.Exists(candidate)) return candidate;
            dir = Directory.GetParent(dir)?.FullName;
        }
        return System.IO.Path.Combine(AppContext.BaseDirectory, "content");
    }
}
