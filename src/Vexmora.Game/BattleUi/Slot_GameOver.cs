using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>One unit slot of the result panel.</summary>
public class Slot_GameOver : Behaviour
{
    /// <summary>The unit's face; its animator has the trigger "Bounce".</summary>
    public Image? slotImage;

    public void BounceImage()
    {
        if (slotImage == null || !slotImage.GameObject.ActiveInHierarchy) return;
        slotImage.GetComponent<Animator>()?.SetTrigger("Bounce");
    }
}
