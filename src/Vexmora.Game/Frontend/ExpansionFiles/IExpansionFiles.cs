namespace Vexmora.Game.Frontend.ExpansionFiles;

/// <summary>
/// The platform's expansion-file service: where a build that ships its content apart keeps that file,
/// and how it is fetched and opened.
/// </summary>
public interface IExpansionFiles
{
    bool IsAndroid { get; }

    /// <summary>The folder of the expansion files, or none when the external storage is not available.</summary>
    string? GetExpansionFilePath();

    /// <summary>The main expansion file inside <paramref name="expPath"/>, or none while it is not there.</summary>
    string? GetMainOBBPath(string expPath);

    /// <summary>Starts the platform's own download, which runs outside the game.</summary>
    void FetchOBB();

    /// <summary>Opens a file through the cached loader; the answer completes later.</summary>
    CachedFileLoad LoadFromCacheOrDownload(string url, int version);
}

/// <summary>A cached load in progress: done once <see cref="isDone"/> is set, failed when <see cref="error"/> holds a text.</summary>
public sealed class CachedFileLoad
{
    public bool isDone;
    public string? error;
}
