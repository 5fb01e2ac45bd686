using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

// A win is rated from sixteen accomplishment marks; each marked one shows its tick on the accomplishment panel.
public partial class GameControl
{
    const float FastWinSeconds = 120f;
    const float HighHealthRatio = 0.8f;

    /// <summary>Rates a win with one to three stars; a loss keeps its 0.</summary>
    public void CalculateStars(bool win)
    {
        if (!win) return;
        int total = 0;
        int bonuses = totalCrystalBonus + totalHealthBonus;
        int cost = MessengerControl.messenger!.copBadgeCoin;
        // Mark 0 counts twice.
        total += Mark(0, currentTime <= FastWinSeconds, points: 2);
        total += Mark(1, hooliganReachedBase <= 1);
        total += Mark(2, copReachedBase >= 3);
        total += Mark(3, AllCopHaveHighHealth());
        total += Mark(4, copKillScore >= 3);
        total += Mark(5, killedHumanCount[1] >= 1 || killedHumanCount[2] >= 1);
        total += Mark(6, copBadgeCoin >= (int)(cost * 0.5f));
        total += FirstMark((9, bonuses >= 3), (7, totalCrystalBonus >= 2), (8, totalHealthBonus >= 2));
        total += FirstMark((12, bonuses >= 4), (10, totalCrystalBonus >= 3), (11, totalHealthBonus >= 3));
        total += Mark(13, ThreeCopConsumedBonus());
        total += Mark(14, !copLeaderHitByOthers);
        total += Mark(15, killedHumanCount[0] >= 1);
        Log.Info("accomplishments : " + total);

        bool allAlive = AllCopsAlive();
        if (total >= 4) stars = allAlive ? 3 : 2;
        else if (total == 3) stars = allAlive ? 2 : 1;
        else stars = 1;
    }

    /// <summary>Shows the tick of accomplishment <paramref name="i"/>.</summary>
    public void SetAccomlishmentMark(int i)
    {
        if (i >= accs.Length || !IsAlive(accs[i]) || accs[i]!.Transform.ChildCount == 0) return;
        accs[i]!.Transform.GetChild(0).GameObject.SetActive(true);
    }

    /// <summary>Every cop, fallen or not, ends with more than 0.8 of its health.</summary>
    public bool AllCopHaveHighHealth()
    {
        foreach (GameObject? cop in cops)
        {
            MoveBehaviour? unit = IsAlive(cop) ? cop!.GetComponent<MoveBehaviour>() : null;
            if (unit == null || unit.GetHealthRatio() <= HighHealthRatio) return false;
        }
        return true;
    }

    /// <summary>Every cop of the squad took at least one bonus.</summary>
    public bool ThreeCopConsumedBonus()
    {
        int count = 0;
        for (int i = 0; i < cops.Length && i < copConsumedBonus.Length; i++)
            if (copConsumedBonus[i]) count++;
        return count > 2;
    }

    public bool AllCopsAlive() => cops.All(cop => IsAliveAndActive(cop));

    int Mark(int index, bool holds, int points = 1)
    {
        if (!holds) return 0;
        SetAccomlishmentMark(index);
        return points;
    }

    // At most one mark of a group, the first that holds, for one point.
    int FirstMark(params (int index, bool holds)[] group)
    {
        foreach ((int index, bool holds) in group)
            if (holds) return Mark(index, true);
        return 0;
    }
}
