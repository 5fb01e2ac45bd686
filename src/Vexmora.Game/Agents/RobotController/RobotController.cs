using Vexmora.Engine;

namespace Vexmora.Game.Agents;

/// <summary>
/// The robots' own controller; every robot and crate template carries one. The battle switches it off in the
/// tutorial and at the end of a battle, reads its type and copies its teleport effect.
/// </summary>
public partial class RobotController : Behaviour
{
    public enum RobotType
    {
        /// <summary>Runner.</summary>
        BTU = 0,
        /// <summary>Assassin.</summary>
        HTU = 1,
        /// <summary>Defender.</summary>
        RTU = 2,
        Leader = 3,
        Deputy = 4,
    }

    public RobotType robotType;
    /// <summary>Copied, unrotated, where a crate is rescued or teleports.</summary>
    public GameObject? teleportEffect;
}
