using Vexmora.Engine;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Each side's tower, spawned switched off until it is deployed.</summary>
    public GameObject? copTower;
    public GameObject? hooliganTower;
    public float copTowerDeployChargePercantage;
    public bool copTowerDeployCharged;
    public bool hooliganTowerDeployCharged;

    /// <summary>Charges the cops' tower over <paramref name="chargeDelay"/> seconds; filled in by the tower rules.</summary>
    public virtual void ChargeCopTower(float chargeDelay) { }

    /// <summary>Charges the hooligans' tower; filled in by the tower rules.</summary>
    public virtual void ChargeHooliganTower(float chargeDelay) { }

    /// <summary>A tower's deploy charge time, from its statistics.</summary>
    static float TowerChargeTime(GameObject? tower) =>
        (IsAlive(tower) ? tower!.GetComponent<TowerBehaviour>()?.charType.summonDelay : null) ?? 0f;
}
