using Vexmora.Engine;

namespace Vexmora.Game.Units;

/// <summary>A unit's shot. The unit sets each prepared shot's damage, its share of the unit's damage.</summary>
public partial class HumanWeaponBehaviour : Behaviour
{
    public int damage;
}
