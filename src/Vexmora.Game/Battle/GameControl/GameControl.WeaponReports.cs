using System.Numerics;
using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

// What units and their weapons report about attacks, bombs and kills. The goal, restriction, bomb and bonus
// rules fill these in; until then an event matches nothing and changes nothing.
public partial class GameControl
{
    /// <summary>Units eliminated by the hooligans' bombs in this battle.</summary>
    public int hooliganBombKill;
    /// <summary>Played when a crate teleports in, and by weapons that fade in.</summary>
    public AudioSource? stashFadeIn;
}
