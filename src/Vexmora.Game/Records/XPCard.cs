using Vexmora.Game.Units;

namespace Vexmora.Game.Records;

/// <summary>One reward card dealt at the end of a battle: the unit (by catalogue position) and the experience it grants.</summary>
public class XPCard
{
    public UnitIdentifier.UnitType unitType;
    public int unitIndex;
    public int XP;
}
