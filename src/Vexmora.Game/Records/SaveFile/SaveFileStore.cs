namespace Vexmora.Game.Records.SaveFile;

/// <summary>
/// The save file on disk and its backup: written whole through a temporary file, read with the record's
/// rules, or set aside when damaged.
/// </summary>
internal sealed class SaveFileStore(string folder)
{
    public const string FileName = "playerInfo.dat";
    public const string BackupSuffix = ".backup";
    const int ReadAttempts = 3;
    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    public string FilePath { get; } = Path.Combine(folder, FileName);
    public string BackupPath => FilePath + BackupSuffix;

    /// <summary>
    /// Writes the record beside the old file, flushes it to the disk and only then renames it over the old
    /// one, which becomes the backup in the same step; a crash or a full disk leaves the previous save whole.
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
        if (File.Exists(FilePath)) File.Replace(temporary, FilePath, BackupPath, ignoreMetadataErrors: true);
        else File.Move(temporary, FilePath);
    }

    /// <summary>
    /// Reads the file at <paramref name="path"/> (the save or its backup) and holds it to the record's rules.
    /// A read that the system refuses (access, sharing, a failing disk) is tried again before it is reported
    /// as unavailable: it says nothing about the file's content.
    /// </summary>
    public static SaveRead Read(string path, SaveRecordDomain domain)
    {
        string problem = "";
        for (int attempt = 1; attempt <= ReadAttempts; attempt++)
        {
            byte[] bytes;
            try
            {
                if (!File.Exists(path)) return SaveRead.Missing;
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return SaveRead.Missing;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
                if (attempt < ReadAttempts) Thread.Sleep(RetryPause);
                continue;
            }
            return Decode(bytes, domain);
        }
        return SaveRead.Unavailable(problem);
    }

    /// <summary>The bytes of a save as the record they hold, padded and checked, or the damage found.</summary>
    public static SaveRead Decode(byte[] bytes, SaveRecordDomain domain)
    {
        DataBank read;
        try
        {
            read = SaveFileReader.Read(new MemoryStream(bytes, writable: false));
        }
        catch (SaveFileException e)
        {
            return SaveRead.Damaged(e.Message);
        }
        try
        {
            return SaveRead.Good(domain.Accept(read));
        }
        catch (SaveFileException e)
        {
            return SaveRead.Damaged(e.Message, outsideDomain: true);
        }
    }

    /// <summary>Renames the file beside itself with the time in its name, so nothing is lost; gives the new path.</summary>
    public static string SetAside(string path, DateTime now)
    {
        string aside = $"{path}.unreadable-{now:yyyyMMdd-HHmmss}";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.unreadable-{now:yyyyMMdd-HHmmss}-{n}";
        File.Move(path, aside);
        return aside;
    }
}

/// <summary>What reading one save file found.</summary>
internal sealed record SaveRead(SaveRead.Outcome State, DataBank? Bank = null, string Problem = "", bool OutsideDomain = false)
{
    public enum Outcome
    {
        Good,
        Missing,
        Damaged,
        Unavailable,
    }

    public static readonly SaveRead Missing = new(Outcome.Missing);
    public static SaveRead Good(DataBank bank) => new(Outcome.Good, bank);
    /// <param name="outsideDomain">The stream read whole, but a value lies outside what the game can hold.</param>
    public static SaveRead Damaged(string problem, bool outsideDomain = false) => new(Outcome.Damaged, Problem: problem, OutsideDomain: outsideDomain);
    public static SaveRead Unavailable(string problem) => new(Outcome.Unavailable, Problem: problem);
}
