using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>The robots on the board; summons append, the frame loop drops inactive ones.</summary>
    public List<GameObject> copRobots = [];
    public List<GameObject> hooliganRobots = [];
}
