using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>The win's stars.</summary>
    public int stars;
    /// <summary>Kills by cop humans, humans killed by cop humans, and kills by cop robots.</summary>
    public int copKillScore;
    public int copKilledHuman;
    public int copRobotKillScore;
    /// <summary>Runners of each side that reached the enemy base and teleported back.</summary>
    public int copReachedBase;
    public int hooliganReachedBase;
    /// <summary>Crystal and health bonuses picked up.</summary>
    public int totalCrystalBonus;
    public int totalHealthBonus;
    /// <summary>Per cop serial: that cop picked up a bonus, and which kinds.</summary>
    public bool[] copConsumedBonus = new bool[3];
    public int[] consumedCrystal = new int[3];
    public int[] consumedHealth = new int[3];
    /// <summary>Per cop serial: humans and robots killed by that cop.</summary>
    public int[] killedHumanCount = new int[3];
    public int[] killedRobotCount = new int[3];
    /// <summary>Own units eliminated by hooligan bombs.</summary>
    public int hooliganBombKill;
    /// <summary>Experience collected in this battle, indexed by the units' save slots.</summary>
    public List<int> unitXPCollected = [];

    /// <summary>Display elements shown during play and hidden at the end.</summary>
    public GameObject?[] gameEndOffElements = [];
    public AudioSource? winThemes;
    public AudioSource? loseThemes;
    public AudioSource? winCheer;
    public AudioSource? loseGasp;
    public AudioSource? winSound;
    public AudioSource? hooliganKillCheer;
    public AudioSource? killUnitsCheer;
    public AudioSource? loseUnitsGasp;
}
