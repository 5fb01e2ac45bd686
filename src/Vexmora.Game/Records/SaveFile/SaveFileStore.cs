namespace Vexmora.Game.Records.SaveFile;

/// <summary>The save file on disk: written whole through a temporary file, read, or set aside when damaged.</summary>
internal sealed class SaveFileStore(string folder)
{
    public const string FileName = "playerInfo.dat";

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public bool Exists => File.Exists(FilePath);

    /// <summary>
    /// Writes the record beside the old file, flushes it to the disk and only then renames it over the old
    /// one, so a crash or a full disk leaves the previous save whole.
    /// </summary>
    public void Write(DataBank bank)
    {
        Directory.CreateDirectory(folder);
        string temporary = FilePath + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            NrbfWriter.Write(stream, SaveFileGraph.Of(bank));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, FilePath, overwrite: true);
    }

    /// <summary>Reads the record; any file that is not a readable record throws <see cref="SaveFileException"/>.</summary>
    public DataBank Read()
    {
        try
        {
            using var stream = File.OpenRead(FilePath);
            return SaveFileReader.Read(stream);
        }
        catch (IOException e)
        {
            throw new SaveFileException(e.Message, e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new SaveFileException(e.Message, e);
        }
    }

    /// <summary>Renames the file beside itself with the time in its name, so nothing is lost; gives the new path.</summary>
    public string SetAside(DateTime now)
    {
        string aside = $"{FilePath}.unreadable-{now:yyyyMMdd-HHmmss}";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{FilePath}.unreadable-{now:yyyyMMdd-HHmmss}-{n}";
        File.Move(FilePath, aside);
        return aside;
    }
}
