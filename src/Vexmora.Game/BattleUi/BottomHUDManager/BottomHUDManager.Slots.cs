using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.BattleUi;

public partial class BottomHUDManager
{
    // The countdown before play lasts four seconds; the cop slots' shields empty over it.
    const float CountdownLength = 4f;

    /// <summary>Takes the three cops once they stand on the board; the slots follow them from then on.</summary>
    public void SyncSlots(GameObject?[] humanUnits)
    {
        for (int i = 0; i < humans.Length && i < humanUnits.Length; i++)
        {
            humans[i] = humanUnits[i];
            humanMoveBehaviours[i] = IsAlive(humanUnits[i]) ? humanUnits[i]!.GetComponent<MoveBehaviour>() : null;
            charSlotManagers[i]?.SetUnitImage(humanMoveBehaviours[i]?.SlotSprite);
        }
        operatePermit = true;
    }

    IEnumerator ShieldCountdown(int slot)
    {
        float start = Time.GameTime;
        while (true)
        {
            float elapsed = Time.GameTime - start;
            charSlotManagers[slot]?.SetShieldFill(Math.Clamp(elapsed / CountdownLength, 0f, 1f));
            if (elapsed >= CountdownLength) yield break;
            yield return null;
        }
    }

    // A standing cop's slot follows its move charge while the battle plays; a fallen cop's slot turns red once
    // and takes no more taps.
    void RefreshCopSlots()
    {
        for (int i = 0; i < humans.Length; i++)
        {
            GameObject? cop = humans[i];
            MoveBehaviour? unit = humanMoveBehaviours[i];
            SlotManager? slot = charSlotManagers[i];
            if (cop is null || slot == null) continue;
            if (IsAliveAndActive(cop))
            {
                if (!Playing || unit == null) continue;
                slot.SetShieldFill(unit.GetMoveChargePercantage());
                slot.SetEffectAmount(unit.GetMoveCharge() ? 0f : 1f);
            }
            else if (charSlots[i] is Button button && button.Interactable)
            {
                ShowFallen(slot, unit);
                button.Interactable = false;
            }
        }
    }

    static void ShowFallen(SlotManager slot, MoveBehaviour? unit)
    {
        slot.SetEffectAmount(0f);
        Unmark(slot);
        slot.HideBorder();
        slot.SetShieldFill(1f);
        slot.SetUnitImage(unit?.SlotSprite_Red);
    }

    /// <summary>Puts the cop slots and the first robot slot back into their plain look when the battle is over.</summary>
    public void ResetAllSlots()
    {
        foreach (SlotManager? slot in charSlotManagers) Plain(slot);
        Plain(robotSlotManagers[0]);
    }

    static void Plain(SlotManager? slot)
    {
        if (slot == null) return;
        slot.SetShieldFill(1f);
        slot.SetEffectAmount(0f);
        Unmark(slot);
    }

    static void Mark(SlotManager? slot)
    {
        if (slot == null) return;
        slot.Transform.LocalScale = new Vector3(SelectedScale, SelectedScale, SelectedScale);
        slot.selectedBorder?.SetActive(true);
    }

    static void Unmark(SlotManager? slot)
    {
        if (slot == null) return;
        slot.Transform.LocalScale = Vector3.One;
        slot.selectedBorder?.SetActive(false);
    }
}
