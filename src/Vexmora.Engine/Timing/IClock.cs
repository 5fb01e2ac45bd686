namespace Vexmora.Engine;

/// <summary>The wall clock the engine reads; hosts and tests inject their own.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}
