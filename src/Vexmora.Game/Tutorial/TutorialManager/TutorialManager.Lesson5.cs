using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Units;
using static Vexmora.Game.Tutorial.LessonTexts;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    const int CrystalBonus = 0, HealthBonus = 1;

    // Set once Buck's health bonus lies on the board: from then on, losing it unhealed ends the lesson.
    bool healthBonusPlaced;

    /// <summary>
    /// Bonuses: Billy is walked onto a crystal bonus on marked tiles; Buck, at half health, finds a health bonus on
    /// his own and the lesson goes on once he is above half.
    /// </summary>
    IEnumerator TutorialPart_5()
    {
        MoveBehaviour billy = Cop(1), buck = Cop(2);
        yield return Seconds(1f);
        OpenPanel();
        yield return Seconds(1f);
        ShowTutorialPanel(GrabCrystals);
        RequireNextButtonPermission();
        yield return WaitNext();

        SetShown(crystalCoinBoard, true);
        ShowTutorialPanel(GrabCrystalWithBilly);
        gameControl!.CreateBonusElement(CrystalBonus, 6, 4);
        foreach (object? step in GuidedWalk(1, (6, 2), (6, 4), settle: false)) yield return step;
        yield return new WaitUntil(() => billy.currentPath == null);
        yield return Seconds(2f);
        Unmark();
        billy.movable = false;
        ShowTutorialPanel(GoodJob);
        yield return Seconds(2f);

        buck.HealthToPercentage(50);
        ShowTutorialPanel(HealthBonusSavesLives);
        RequireNextButtonPermission();
        yield return WaitNext();
        ShowTutorialPanel(GrabHealthWithBuck);
        gameControl.CreateBonusElement(HealthBonus, 1, 3);
        // A scene without a health bonus template places none; the lesson then has nothing to set.
        List<GameObject> healthBonuses = gameControl.bonusElements[HealthBonus].spawnedBonusObjects;
        Bonus? bonus = healthBonuses.Count > 0 ? healthBonuses[0].GetComponent<Bonus>() : null;
        if (bonus != null) bonus.bonusAmount = 50;
        healthBonusPlaced = bonus != null;
        SetSlotInteractable(bottomHUD?.charSlots[2], true);
        yield return Selected(2);
        Lock();
        OpenBoard();
        yield return new WaitUntil(() => buck.GetHealthRatio() > 0.5f);
        ShowTutorialPanel(Excellent);
        buck.movable = false;
        Lock();
        CloseBoard();
        yield return Seconds(2f);
        LessonWon(5);
    }
}
