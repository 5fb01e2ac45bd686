namespace Vexmora.Engine;

/// <summary>The current state: its name, its length in seconds at its speed, and how far it has played (1 = once through).</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
