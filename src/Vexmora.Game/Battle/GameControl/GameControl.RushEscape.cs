namespace Vexmora.Game.Battle;

// What the robots' controllers read and report before the purse and game-over rules are in.
public partial class GameControl
{
    /// <summary>Price of the cheapest robot the hooligans' living humans can summon; 0 when none can.</summary>
    public int hooliganMinCrystalRequire;
    /// <summary>A hooligan escaped during the Rush.</summary>
    public bool hooliganEscaped;

    public void HooliganEscaped() => hooliganEscaped = true;

    /// <summary>Some entry of the cops' crate list still holds a crate.</summary>
    public bool CopCrateAvailable() => copCrates.Any(crate => IsAlive(crate));
}
