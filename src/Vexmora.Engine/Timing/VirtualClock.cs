namespace Vexmora.Engine;

/// <summary>A clock that only moves when told to: headless runs repeat exactly.</summary>
public sealed class VirtualClock : IClock
{
    public VirtualClock(DateTime startUtc)
    {
        UtcNow = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
    }

    public DateTime UtcNow { get; set; }

    public void Advance(TimeSpan span) => UtcNow += span;
}
