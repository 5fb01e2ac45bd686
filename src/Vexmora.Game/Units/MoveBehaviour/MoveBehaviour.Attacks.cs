using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

// The attack operations the frame driver calls. They do nothing until the attacks are built here.
public partial class MoveBehaviour
{
    public GameObject? SearchForEnemy() => null;

    public void AttackOnTile(int targetTileX, int targetTileY)
    {
    }

    void AttackTargetEnemy()
    {
    }

    void AutomaticBombDrop()
    {
    }

    IEnumerator LoadWeapon()
    {
        yield break;
    }
}
