using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

/// <summary>A squad slot of the menu: the unit's picture with its experience (cops) or its crystal price (robots).</summary>
public class Slot_MainMenu : Behaviour
{
    /// <summary>Cop robots' save slots begin here.</summary>
    public const int FirstRobotSlot = 8;

    public UnitIdentifier.UnitType unitType;
    public int unitIndex;
    public int dataSlot;
    public Text unitXPText = null!;

    protected override void Start()
    {
        unitXPText = Transform.GetChild(0).GetChild(0).GetComponent<Text>()!;
        Invoke(nameof(GetDataSlots), 0.4f);
    }

    // Read once: the slot does not follow later changes of the save.
    public void GetDataSlots()
    {
        WorldManager world = WorldManager.world;
        bool human = unitType == UnitIdentifier.UnitType.Human;
        if (!human && unitType != UnitIdentifier.UnitType.Robot) return;
        dataSlot = (human ? world.copUnits : world.copRobotUnits)[unitIndex].dataSlot;
        Image? picture = GetComponent<Image>();
        if (picture != null) picture.Sprite = (human ? world.cops : world.copRobots)[unitIndex].GetComponent<MoveBehaviour>()?.SlotSprite;
        unitXPText.Content = human
            ? DataFactoryManager.data.unitData[dataSlot].XP + " XP"
            : (world.copRobots[dataSlot - FirstRobotSlot].GetComponent<MoveBehaviour>()?.charType.summonDelay ?? 0f).ToString(CultureInfo.InvariantCulture);
    }
}
