using System.Diagnostics;
using System.Globalization;

namespace Vexmora.Engine;

/// <summary>The few services of the machine the game uses: data folder, device language, browser.</summary>
public static class Platform
{
    public const string DataFolderVariable = "VEXMORA_DATA_DIR";

    private static string? dataFolder;
    private static SystemLanguage? systemLanguage;

    /// <summary>
    /// Where saves and ledgers live; created on first use. Set by <c>--data-dir</c>, else the
    /// environment variable, else a Vexmora folder under the user's data directory.
    /// </summary>
    public static string DataFolder
    {
        get
        {
            dataFolder ??= DefaultDataFolder();
            Directory.CreateDirectory(dataFolder);
            return dataFolder;
        }
        set => dataFolder = Path.GetFullPath(value);
    }

    public static SystemLanguage SystemLanguage
    {
        get => systemLanguage ??= LanguageOf(CultureInfo.CurrentUICulture);
        set => systemLanguage = value;
    }

    /// <summary>False on the headless host: addresses are logged instead of opened.</summary>
    public static bool CanOpenBrowser { get; set; } = true;

    public static SystemLanguage LanguageOf(CultureInfo culture) => SystemLanguages.Of(culture);

    /// <summary>
    /// Opens an absolute https address in the system browser, passed as one argument and never
    /// through a shell. Anything else is refused with a warning. Returns whether it was handed on.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!IsSafeWebAddress(url))
        {
            Log.Warning($"OpenUrl refused an address that is not a plain https address: \"{url}\"");
            return false;
        }
        if (!CanOpenBrowser)
        {
            Log.Info($"OpenUrl {url}");
            return true;
        }
        try
        {
            using var process = Process.Start(BrowserCommand(url));
            return process != null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"OpenUrl could not start the browser: {exception.Message}");
            return false;
        }
    }

    public static bool IsSafeWebAddress(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Length > 2048)
        {
            return false;
        }
        foreach (var c in url)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c) || c == '"')
            {
                return false;
            }
        }
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && uri.Scheme == Uri.UriSchemeHttps
            && !string.IsNullOrEmpty(uri.Host)
            && string.IsNullOrEmpty(uri.UserInfo);
    }

    private static ProcessStartInfo BrowserCommand(string url)
    {
        var info = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            info.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        }
        info.ArgumentList.Add(url);
        return info;
    }

    private static string DefaultDataFolder()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(DataFolderVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(userData))
        {
            userData = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(userData, "Vexmora");
    }

    internal static void Reset()
    {
        systemLanguage = null;
        CanOpenBrowser = true;
    }
}
