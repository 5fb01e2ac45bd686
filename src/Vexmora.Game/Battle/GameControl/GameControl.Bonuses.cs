using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>One kind of bonus the battle spawns: 0 crystal, 1 health.</summary>
    [Serializable]
    public sealed class BonusElement
    {
        public string bonusName = "";
        /// <summary>Most bonuses of this kind on the board at once.</summary>
        public int maxAtOnce;
        public int currentObjectAmount;
        /// <summary>Battle time of the first spawn.</summary>
        public float startSpawnTime;
        /// <summary>Battle time from which the next spawn may happen.</summary>
        public float nextSpawnTime;
        public GameObject? bonusObject;
        /// <summary>Spawned bonuses still on the board.</summary>
        public List<GameObject> spawnedBonusObjects = [];
        public int totalSpawned;
    }

    /// <summary>Crystal and health bonuses the cops took.</summary>
    public int totalCrystalBonus;
    public int totalHealthBonus;
    /// <summary>Per cop serial: took any bonus, and how many of each kind.</summary>
    public bool[] copConsumedBonus = new bool[3];
    public int[] consumedCrystal = new int[3];
    public int[] consumedHealth = new int[3];
    /// <summary>Crystals that crystal bonuses added to the cops' purse.</summary>
    public int totalCrystalGainedFromBonus;
    public bool bonusAvailable = true;
    /// <summary>Most bonuses on the board at once, from the mission record.</summary>
    public int currentMaxBonus;
    public BonusElement[] bonusElements = [];
}
