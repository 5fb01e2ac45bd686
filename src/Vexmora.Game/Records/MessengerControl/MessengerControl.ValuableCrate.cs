using System.Numerics;
using Vexmora.Engine;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Records;

public partial class MessengerControl
{
    /// <summary>One crate of the mission, the "Power Source"; the run-time fields are written by the battle.</summary>
    public sealed class ValuableCrate
    {
        public GameObject? crate;
        public Vector2 startPosition;
        /// <summary>When above 0: seconds until the crate is carried off the board.</summary>
        public float rescueDelay;
        /// <summary>The crate waits for the Rush, teleporting every <see cref="teleportInterval"/> seconds.</summary>
        public bool rescueOnRush;
        public float timeLeft;
        public float teleportInterval = 60f;
        public int totalInterval;
        public bool teleporting;
        public bool keepHooligansAlive;
        public bool rescued;
        /// <summary>A hooligans' crate must be destroyed by the first unit named here.</summary>
        public UnitName[] specificKiller = [];
    }
}
