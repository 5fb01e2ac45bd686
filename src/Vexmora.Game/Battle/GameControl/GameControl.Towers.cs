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

    /// <summary>A tower's deploy charge time, from its statistics.</summary>
    static float TowerChargeTime(GameObject? tower) =>
        (IsAlive(tower) ? tower!.GetComponent<TowerBehaviour>()?.charType.summonDelay : null) ?? 0f;
}
