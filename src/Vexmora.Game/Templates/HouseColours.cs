using Vexmora.Engine;

namespace Vexmora.Game;

/// <summary>
/// The colours every screen shares, so the cops' cyan on a move marker, a health bar and the menu stays one
/// colour; the pictures' own palettes name their uses of these.
/// </summary>
public static class HouseColours
{
    /// <summary>The cops' glow and the interface's highlight.</summary>
    public static readonly Color Cyan = Color.FromHex("#24e7e5");

    /// <summary>Leaders, stars, rewards and the pointer.</summary>
    public static readonly Color Gold = Color.FromHex("#ffd23f");

    /// <summary>The dark face of panels and bar tracks.</summary>
    public static readonly Color Panel = Color.FromHex("#1b2436");

    /// <summary>Warnings and faults.</summary>
    public static readonly Color Alert = Color.FromHex("#ff5a5a");

    /// <summary>Buttons that step back: cancel, skip.</summary>
    public static readonly Color Muted = Color.FromHex("#868e96");
}
