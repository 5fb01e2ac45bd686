using Vexmora.Game.Units;

namespace Vexmora.Game.Records;

public partial class DataFactoryManager
{
    /// <summary>One experience card on sale in the card shop.</summary>
    public class XPpurchaseCard
    {
        public bool available;
        public UnitIdentifier.UnitType unitType;
        public int unitIndex;
        public int XP;
        public int price;
        public DateTime nextActivationTime;
    }
}
