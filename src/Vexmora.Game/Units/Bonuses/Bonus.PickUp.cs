using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class Bonus
{
    const float CrystalCreditDelay = 1f;
    const float SwitchOffDelay = 2f;

    // Percent weights of randomAmounts[0] and [1] by row; [2] takes the rest. Other rows keep the
    // template's amount.
    static readonly (int Lowest, int Highest, int First, int Second)[] RowWeights =
        [(2, 3, 50, 30), (4, 5, 30, 40), (6, 7, 20, 30)];

    /// <summary>Called by whoever places the bonus: its tile, and its amount chosen by the tile's row.</summary>
    public void GetTileProperties(int x, int y)
    {
        tileX = x;
        tileY = y;
        // The draw is made on every row, so the random sequence does not depend on where bonuses fall.
        int r = GameRandom.Range(1, 101);
        foreach (var (lowest, highest, first, second) in RowWeights)
        {
            if (y < lowest || y > highest) continue;
            bonusAmount = r <= first ? randomAmounts[0] : r <= first + second ? randomAmounts[1] : randomAmounts[2];
        }
    }

    // Only a cop human that has stopped on the tile takes the bonus: between two steps of a walk the
    // unit is briefly not walking, but it still has the rest of its path.
    GameObject? TakerOnTile()
    {
        if (tileMap == null || !tileMap.IsTileWithinMap(tileX, tileY)) return null;
        GameObject? occupant = tileMap.objectMapping[tileX, tileY];
        if (!IsAlive(occupant) || !occupant!.CompareTag("Unit")) return null;
        if (occupant.GetComponent<MoveBehaviour>() is not { walking: false, currentPath: null }) return null;
        return occupant.GetComponent<UnitIdentifier>() is { unitType: UnitType.Human, flagID: FlagID.Cop } ? occupant : null;
    }

    void TakeBy(GameObject cop)
    {
        consumedUnit = cop;
        consumed = true;
        UnitName name = cop.GetComponent<UnitIdentifier>()!.unitName;
        if (gameControl != null)
        {
            if (type == BonusType.Health)
            {
                gameControl.totalHealthBonus++;
                gameControl.GoalCheck_ConsumeHealth(name);
            }
            else
            {
                gameControl.totalCrystalBonus++;
                gameControl.GoalCheck_ConsumeCrystal(name);
            }
            gameControl.GoalCheck_ConsumeAnyBonus(name);
            CountForCop(cop);
        }
        StartRoutine(nameof(RemoveBonusElement));
    }

    void CountForCop(GameObject cop)
    {
        int i = Array.IndexOf(gameControl!.cops, cop);
        if (i < 0) return;
        gameControl.copConsumedBonus[i] = true;
        if (type == BonusType.Health) gameControl.consumedHealth[i]++;
        else gameControl.consumedCrystal[i]++;
        gameControl.copUnits[i]?.GrabbedBonus();
    }

    IEnumerator RemoveBonusElement()
    {
        if (type == BonusType.Health)
        {
            MoveBehaviour taker = consumedUnit!.GetComponent<MoveBehaviour>()!;
            // The taker's full health after level scaling; the percentage is a real share, cut at the end.
            int heal = (int)(taker.charType.health * (bonusAmount / 100f));
            Log.Info("Health Bonus->" + heal);
            taker.RecieveHealth(heal);
            mainObject?.SetActive(false);
            blastObject?.Play();
        }
        else startLerping = true;
        if (DataFactoryManager.data is { soundFlag: true }) bonusAudio?.Play();

        yield return new WaitForSeconds(CrystalCreditDelay);
        if (type == BonusType.BadgeCoin)
        {
            if (gameControl != null)
            {
                gameControl.copBadgeCoin += bonusAmount;
                gameControl.totalCrystalGainedFromBonus += bonusAmount;
            }
            if (MessengerControl.messenger != null) MessengerControl.messenger.crystalGained += bonusAmount;
            topHudManager?.CopBadgeCoinIncrease(bonusAmount);
            blastObject?.Play();
        }

        yield return new WaitForSeconds(SwitchOffDelay);
        GameObject.SetActive(false);
    }
}
