namespace Vexmora.Game;

/// <summary>Text sizes every screen shares, in the interface's reference units (a 1080-wide screen).</summary>
public static class HouseText
{
    /// <summary>The smallest text a player must read, 16 pixels at the default window: names, levels, notes.</summary>
    public const float SmallTextSize = 32f;
}
