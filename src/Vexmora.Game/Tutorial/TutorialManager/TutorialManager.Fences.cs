using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// No tile and no slot takes a press. Outside the tips the slots' glows stop too; the tips leave them, since
    /// they glow the slot they point at. The permit-all flag is the lessons' own and stays as it is.
    /// </summary>
    public void DisableAllSlotsAndTiles()
    {
        userControl?.SetTutorialPermittedTile(-1, -1);
        foreach (Button? slot in Slots())
        {
            if (slot == null) continue;
            slot.Interactable = false;
            if (!MessengerControl.messenger!.tipEnabled) slot.GameObject.GetComponent<SlotManager>()?.StopGlowBorder();
        }
    }

    /// <summary>Every slot takes presses again; the tile permit stays as it is.</summary>
    public void EnableAllSlots()
    {
        foreach (Button? slot in Slots())
            if (slot != null) slot.Interactable = true;
    }

    // The tower slot too: pressed during a guided step it would switch the input to tower deployment for good.
    IEnumerable<Button?> Slots() =>
        bottomHUD == null ? [] : bottomHUD.charSlots.Take(3).Concat(bottomHUD.robotSlots.Take(2)).Append(bottomHUD.towerSlot);
}
