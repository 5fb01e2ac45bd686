namespace Vexmora.Game.Frontend.ExpansionFiles;

/// <summary>The desktop has no expansion files: it reports that it is not Android and has nothing to open.</summary>
public sealed class DesktopExpansionFiles : IExpansionFiles
{
    public bool IsAndroid => false;

    public string? GetExpansionFilePath() => null;

    public string? GetMainOBBPath(string expPath) => null;

    public void FetchOBB()
    {
    }

    public CachedFileLoad LoadFromCacheOrDownload(string url, int version) =>
        new() { isDone = true, error = "Expansion files exist on Android devices only." };
}
