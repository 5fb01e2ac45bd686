using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public float copTowerDeployChargePercantage;
    public bool copTowerDeployCharged;
    public bool hooliganTowerDeployCharged;

    /// <summary>Starts charging the cops' tower over <paramref name="chargeDelay"/> seconds of game time.</summary>
    public void ChargeCopTower(float chargeDelay) => StartRoutine(CopTowerCharge(chargeDelay));

    public void ChargeHooliganTower(float chargeDelay) => StartRoutine(HooliganTowerCharge(chargeDelay));

    public float GetDeployChargePercantage() => copTowerDeployChargePercantage;

    public bool GetHooliganTowerDeployCharge() => hooliganTowerDeployCharged;

    // A charge time of 0 or less (a battle without a tower has one) would step by nothing for ever.
    static bool ChargesAtOnce(float chargeDelay) => !(chargeDelay > 0f);

    // Hundredths in single precision: the float sums decide whether the loop makes 100 or 101 steps.
    IEnumerator CopTowerCharge(float chargeDelay)
    {
        if (ChargesAtOnce(chargeDelay))
        {
            copTowerDeployChargePercantage = 1f;
            copTowerDeployCharged = true;
            yield break;
        }
        float step = chargeDelay / 100f;
        copTowerDeployChargePercantage = 0f;
        for (float counter = 0f; counter <= chargeDelay; counter += step)
        {
            yield return new WaitForSeconds(step);
            copTowerDeployChargePercantage += 0.01f;
        }
        copTowerDeployCharged = true;
    }

    IEnumerator HooliganTowerCharge(float chargeDelay)
    {
        float step = chargeDelay / 100f;
        if (!ChargesAtOnce(chargeDelay))
            for (float counter = 0f; counter <= chargeDelay; counter += step)
                yield return new WaitForSeconds(step);
        hooliganTowerDeployCharged = true;
    }
}
