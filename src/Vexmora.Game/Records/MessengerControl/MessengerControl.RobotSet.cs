using Vexmora.Engine;

namespace Vexmora.Game.Records;

public partial class MessengerControl
{
    /// <summary>The two robot kinds one human may summon; an empty slot means no robot there.</summary>
    public sealed class RobotSet
    {
        public GameObject?[] robots = new GameObject?[2];
    }
}
