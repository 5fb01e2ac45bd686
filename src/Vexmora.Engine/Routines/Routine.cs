using System.Collections;

namespace Vexmora.Engine;

/// <summary>Handle of a running routine. Yield it from another routine to wait until it ends.</summary>
public sealed class Routine
{
    internal readonly Behaviour Owner;
    internal readonly IEnumerator? Body;
    internal readonly string? MethodName;
    internal WaitKind Wait;
    internal int YieldFrame;
    internal double ResumeAt;
    internal Func<bool>? Condition;
    internal Routine? Awaited;

    internal Routine(Behaviour owner, IEnumerator? body, string? methodName)
    {
        Owner = owner;
        Body = body;
        MethodName = methodName;
    }

    public bool IsRunning { get; internal set; }

    /// <summary>A handle that never ran, for a start that was refused.</summary>
    internal static Routine Refused(Behaviour owner, string? methodName) => new(owner, null, methodName);

    public override string ToString() => MethodName ?? Body?.GetType().Name ?? "routine";
}

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    Until,
    While,
    Routine,
    FixedStep,
    EndOfFrame,
}
