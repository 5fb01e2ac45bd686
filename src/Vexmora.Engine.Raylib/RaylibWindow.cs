using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vexmora.Engine.Raylib;

/// <summary>Opens and closes the one Raylib window (visible for play, hidden for checks).</summary>
public static class RaylibWindow
{
    public static bool IsOpen { get; private set; }

    public static void Open(int width, int height, string title, bool hidden)
    {
        if (IsOpen) return;
        // Raylib crashes instead of failing when it finds no display, so ask first.
        if (OperatingSystem.IsLinux() && !HasDisplay())
            throw new InvalidOperationException("No display to open a window on: run with --headless, or under xvfb-run.");
        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        SetConfigFlags(flags);
        InitWindow(width, height, title);
        if (!IsWindowReady())
            throw new InvalidOperationException("No window could be opened: is there a display (try xvfb-run)?");
        SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        IsOpen = true;
    }

    static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static void Close()
    {
        if (!IsOpen) return;
        CloseWindow();
        IsOpen = false;
    }
}
