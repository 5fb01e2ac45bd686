using Vexmora.Engine;

namespace Vexmora.Game.Battle;

/// <summary>
/// The match controller on the battle's "GAME" object: the battle's shared state, which units, robots, the
/// commander, the input and the displays read and write directly, and the hooks through which they report.
/// Each area of the battle keeps its fields and operations in its own file.
/// </summary>
public partial class GameControl : Behaviour
{
    /// <summary>True from the end of the countdown until the battle is decided.</summary>
    public bool playing;
    /// <summary>The spawned humans by serial: 0 the leader, 1 and 2 the deputies.</summary>
    public GameObject?[] cops = [];
    public GameObject?[] hooligans = [];
}
