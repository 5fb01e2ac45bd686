using Vexmora.Engine;
using Vexmora.Game.BattleUi;

namespace Vexmora.Game.Units;

/// <summary>
/// The unit component every unit on the board carries. This file holds the state that the identity, the
/// mission record and the displays use; movement, attacks, summoning and damage live in their own files.
/// </summary>
public partial class MoveBehaviour : Behaviour
{
    /// <summary>The unit's own statistics, scaled by its level when its identity starts.</summary>
    public CharType charType = new();
    public int tileX, tileY;
    public bool canFly;
    public bool moveDiagonally = true;
    /// <summary>Rows the unit may not enter.</summary>
    public int[] rowRestriction = [];
    /// <summary>The robot templates this human may summon, slot 0 and 1.</summary>
    public GameObject?[] robotInstances = new GameObject?[2];
    /// <summary>A human's index in its squad, 0 for the leader; robots and crates keep 0.</summary>
    public int serial;
    /// <summary>True while the unit moves between two tiles.</summary>
    public bool walking;
    /// <summary>True while the unit waits for its next tile to be vacated.</summary>
    public bool waiting;
    /// <summary>Handed to the template by the loading scene for one battle.</summary>
    public AnimatorController? animatorController;
    public float currentHealth;
    public float healthRatio;
    /// <summary>The level the unit fights at; 0 for a crate.</summary>
    public int unitLevel = 1;
    /// <summary>The unit's floating health bar, set by the bar itself.</summary>
    public FollowCamera? healthBarScript;

    public float GetHealthRatio()
    {
        healthRatio = currentHealth / charType.health;
        return healthRatio;
    }
}
