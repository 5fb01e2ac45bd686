/*
 * Fills, reveals and clears the unit cards on a lesson's result screen. ShowCard reads the picture
 * and type from the unit's own components, then shows the card with its ray and starts its
 * animation, while HideCards switches the first three cards and rays off again. FirstRobot picks
 * out a unit's first robot.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>Turns card <paramref name="i"/> of the result screen over with the unit's picture and type.</summary>
    void ShowCard(int i, GameObject? unit)
    {
        GameObject? card = gameControl?.cardUI.ElementAtOrDefault(i);
        CardUIManager? face = card?.GetComponent<CardUIManager>();
        // Leaves before anything is touched, so an index outside the list or a missing unit leaves
        // the card as it was.
        if (card == null || face == null || unit == null) return;
        MoveBehaviour? moves = unit.GetComponent<MoveBehaviour>();
        if (face.slotImage != null) face.slotImage.Sprite = moves?.CardSprite;
        if (face.border != null) face.border.Sprite = WorldManager.world.borderSilver;
        string typeName = unit.GetComponent<RobotController>()?.robotTypeName ?? "";
        // Upper case comes after the lookup, since the type name itself is the key.
        if (face.xpText != null) face.xpText.Content = Localization.Get(typeName).ToUpperInvariant();
        card.SetActive(true);
        SetShown(gameControl!.unitCardRays.ElementAtOrDefault(i), true);
        card.GetComponent<Animator>()?.SetTrigger("Show");
    }

    void HideCards()
    {
        for (int i = 0; i < 3; i++)
        {
            SetShown(gameControl?.cardUI.ElementAtOrDefault(i), false);
            SetShown(gameControl?.unitCardRays.ElementAtOrDefault(i), false);
        }
    }

    /// <summary>
    /// A missing unit or component gives null, but robotInstances must hold at least one entry.
    /// </summary>
    static GameObject? FirstRobot(GameObject? unit) => unit?.GetComponent<MoveBehaviour>()?.robotInstances[0];
}
