using Vexmora.Engine;

namespace Vexmora.Game.Tutorial;

/// <summary>A marker component of the tutorial scene objects; it does nothing of its own.</summary>
public class Tutorial : Behaviour
{
}
