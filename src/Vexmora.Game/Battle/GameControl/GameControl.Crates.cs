using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Spawned crates in the mission record's crate order; an entry is emptied when its crate is gone.</summary>
    public List<GameObject?> copCrates = [];
    public List<GameObject?> hooliganCrates = [];
    /// <summary>Played when a crate is carried off.</summary>
    public AudioSource? stashFadeOut;

    /// <summary>Some cops' crate is still on the board.</summary>
    public bool CopCrateAvailable() => copCrates.Any(crate => crate != null);

    /// <summary>Some hooligans' crate is still on the board.</summary>
    public bool HooliganCrateAvailable() => hooliganCrates.Any(crate => crate != null);

    /// <summary>The crates' countdowns, teleports and carrying-off, run by the clock; the crate rules fill it in.</summary>
    protected virtual void CrateTimers() { }
}
