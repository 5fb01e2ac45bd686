namespace Vexmora.Engine;

/// <summary>
/// An animation controller asset: the state machine an animator runs. Controllers are assets, so the game can
/// hand one to a unit template at run time and take it back.
/// </summary>
public sealed class AnimatorController(string name)
{
    public string Name { get; } = name;
}
