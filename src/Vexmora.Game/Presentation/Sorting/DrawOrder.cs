namespace Vexmora.Game.Presentation.Sorting;

/// <summary>
/// Sorting orders of the board's objects. Lower on the board is nearer the viewer, so the
/// order falls by ten per row. Products are float32 and truncate toward zero, as the rules say.
/// </summary>
public static class DrawOrder
{
    /// <summary>A unit, or a kill effect, at world height <paramref name="y"/>.</summary>
    public static int ForHeight(float y) => -(int)(10f * y);

    /// <summary>
    /// An effect carried by a unit on row <paramref name="posY"/>: over the units of that row, under
    /// those of the row below. Halves round to even.
    /// </summary>
    public static int AttachedToRow(float posY) => (int)(MathF.Round(posY, MidpointRounding.ToEven) * -10f + 9f);

    /// <summary>A blast on a unit at world height <paramref name="y"/>: just over that unit.</summary>
    public static int OverHitUnit(float y) => (int)(y * -10f + 1f);
}
