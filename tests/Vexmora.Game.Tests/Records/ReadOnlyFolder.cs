namespace Vexmora.Game.Tests.Records;

/// <summary>A data folder whose files can be read but not written, nor new ones made in it.</summary>
internal static class ReadOnlyFolder
{
    /// <summary>
    /// A read-only folder under <paramref name="parent"/>. Root writes through permission bits, so there the
    /// kernel's own read-only folder stands in.
    /// </summary>
    public static string Under(string parent)
    {
        string folder = Path.Combine(parent, "read-only");
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
            return "/sys/kernel";
        }
        catch (UnauthorizedAccessException)
        {
            return folder;
        }
    }
}
