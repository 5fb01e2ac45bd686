using Vexmora.Engine;

namespace Vexmora.Game.Units;

/// <summary>The states a unit's own clips switch through animation events on its sprite.</summary>
public partial class MoveBehaviour : Behaviour
{
    /// <summary>Tiles per second; 0 while a clip holds the unit in place.</summary>
    public float moveSpeed;
    /// <summary>True while a rolling unit is curled up.</summary>
    public bool fullRolled;
    /// <summary>True while a cloaking unit is fully hidden.</summary>
    public bool fullCloaked;
    /// <summary>Set on units whose roll blocks damage; only they take the rolled state.</summary>
    public bool rollDamageBlock;
}
