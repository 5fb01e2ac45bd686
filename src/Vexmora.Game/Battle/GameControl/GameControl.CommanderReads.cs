namespace Vexmora.Game.Battle;

// What the hooligans' commander reads of the clock, the assault and the purse; the match controller's own
// areas keep these up to date.
public partial class GameControl
{
    const int HooliganLowCrystalLimit = 40;

    /// <summary>Set for the rest of the battle once the clock reaches the assault time.</summary>
    public bool assaultMode;
    /// <summary>Seconds of game time since play began.</summary>
    public float currentTime;

    public bool HooliganLowCrystal() => hooliganBadgeCoin <= HooliganLowCrystalLimit;
}
