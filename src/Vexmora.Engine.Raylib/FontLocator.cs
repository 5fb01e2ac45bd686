using System.Diagnostics;

namespace Vexmora.Engine.Raylib;

/// <summary>Finds a TrueType font on the system through fontconfig.</summary>
public static class FontLocator
{
    /// <summary>The file of the font fontconfig picks for <paramref name="pattern"/>, or null when none is usable.</summary>
    public static string? Find(string pattern = "sans-serif")
    {
        string? file = AskFontconfig(pattern);
        return file != null && IsTrueType(file) && File.Exists(file) ? file : null;
    }

    static string? AskFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Arguments one by one: nothing passes through a shell.
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null) return null;
            string output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000)) { process.Kill(); return null; }
            return process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // fontconfig is not installed
        }
    }

    static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
