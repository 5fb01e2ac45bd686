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
    /// <summary>Per cop serial: humans and robots killed by that cop.</summary>
    public int[] killedHumanCount = new int[3];
    public int[] killedRobotCount = new int[3];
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

    /// <summary>Ends the battle won; the end-of-battle rules add the stars, rewards and panels.</summary>
    public virtual void Win()
    {
        if (!playing) return;
        playing = false;
    }

    /// <summary>Ends the battle lost; the end-of-battle rules add the panels and sounds.</summary>
    public virtual void Lose()
    {
        if (!playing) return;
        playing = false;
        if (userControl != null) userControl.finalWord = FinalWord;
    }
}
