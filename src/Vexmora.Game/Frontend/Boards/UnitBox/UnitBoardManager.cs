using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

/// <summary>The squad board holding the unit boxes; each box refreshes itself when shown.</summary>
public class UnitBoardManager : Behaviour
{
    public List<GameObject> unitBoxes = [];
}
