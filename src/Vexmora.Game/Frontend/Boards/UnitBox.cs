using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

/// <summary>One unit's box on the squad panel.</summary>
public partial class UnitBox : Behaviour
{
    /// <summary>Redraws the box from the unit's saved progress; the unit board fills it in.</summary>
    public void RefreshUnitBox()
    {
    }
}
