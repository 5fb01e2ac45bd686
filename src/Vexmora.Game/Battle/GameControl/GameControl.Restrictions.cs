using System.Numerics;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>A mission restriction broke, or a goal's time limit ran out.</summary>
    public bool missionRestrictionFailed;
    /// <summary>Where the kill cam looks: the latest death, escape or base arrival.</summary>
    public Vector3 latestDeathPosition;

    /// <summary>Stores the position while the battle plays; after the end the last one stands.</summary>
    public void AssignLatestDeathPosition(Vector3 position)
    {
        if (playing) latestDeathPosition = position;
    }

    /// <summary>A hooligans' Runner stopped on the cops' base; filled in by the restriction rules.</summary>
    public virtual void RestrictionCheck_LoseBase() { }
}
