using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// What the cops' bonus pick-ups count and report.
public partial class GameControl
{
    /// <summary>The identities of <see cref="cops"/>, by serial; a bonus credits its taker's experience here.</summary>
    public UnitIdentifier?[] copUnits = new UnitIdentifier?[3];
    /// <summary>Crystal and health bonuses the cops took.</summary>
    public int totalCrystalBonus;
    public int totalHealthBonus;
    /// <summary>Per cop serial: took any bonus, and how many of each kind.</summary>
    public bool[] copConsumedBonus = new bool[3];
    public int[] consumedCrystal = new int[3];
    public int[] consumedHealth = new int[3];
    /// <summary>Crystals that crystal bonuses added to the cops' purse.</summary>
    public int totalCrystalGainedFromBonus;

    // Goal checks for bonuses; the goal rules fill them in.
    public virtual void GoalCheck_ConsumeHealth(UnitName name) { }

    public virtual void GoalCheck_ConsumeCrystal(UnitName name) { }

    public virtual void GoalCheck_ConsumeAnyBonus(UnitName name) { }
}
