using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

// A bomb dropper takes away a hooligans' bomb lying on its drop tile.
public partial class MoveBehaviour
{
    void DefuseBomb(int targetTileX, int targetTileY)
    {
        state = charState.Attacking;
        weaponLoaded = false;
        anim?.SetTrigger("Defuse");
        StartRoutine(DefuseMechanism(targetTileX, targetTileY));
    }

    IEnumerator DefuseMechanism(int targetTileX, int targetTileY)
    {
        GameObject? bomb = tileMap!.bombMapping[targetTileX, targetTileY];
        if (IsAlive(bomb))
        {
            // Disabled at once so that it cannot fire while it is being taken away.
            bomb!.GetComponent<HumanWeaponBehaviour>()?.Enabled = false;
            Destroy(bomb, AttackAnimationSeconds - weaponDelay);
        }
        yield return new WaitForSeconds(AttackAnimationSeconds - weaponDelay);
        yield return new WaitUntil(() => Playing);
        tileMap.ClearBombFromTile(targetTileX, targetTileY);
        defendSound?.Play();
        yield return new WaitForSeconds(weaponDelay);
        if (state == charState.Attacking) state = charState.Idle;
        yield return new WaitForSeconds(charType.attackDelay);
        weaponLoaded = true;
        if (ownUnitIdentifier != null) gameControl?.GoalCheck_PickUpBomb(ownUnitIdentifier.unitName);
        gameControl?.HooliganConstantBombAmountRefresh();
    }
}
