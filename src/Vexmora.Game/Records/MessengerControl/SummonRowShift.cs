namespace Vexmora.Game.Records;

/// <summary>One timed change of the hooligans' summon rows.</summary>
public sealed class SummonRowShift
{
    /// <summary>Battle time in seconds up to which this entry applies.</summary>
    public float duration = 60f;
    public int[] summonRow = [];
    /// <summary>Show the summon-row indicator in column 4 of the first of these rows.</summary>
    public bool showIndicator = true;
}
