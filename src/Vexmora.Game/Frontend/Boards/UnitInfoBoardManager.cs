using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

/// <summary>
/// The menu's unit information board. Whoever opens it sets the unit, its save slot (negative for a unit
/// without saved progress) and the upgrade cost (0 offers none), refreshes it and shows the panel.
/// </summary>
public partial class UnitInfoBoardManager : Behaviour
{
    public int dataSlot;
    public UnitIdentifier.UnitName unitName;
    public int upgradeCost;
    /// <summary>The unit box that opened the board, refreshed when the board closes.</summary>
    public UnitBox? unitBox;

    /// <summary>Rewrites the board for the unit set; the unit board fills it in.</summary>
    public void RefreshInfoBoard()
    {
    }
}
