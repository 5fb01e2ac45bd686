using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

public partial class MoveBehaviour
{
    const float ArrivedSquaredDistance = 1e-10f;

    /// <summary>Everything the unit does by itself, once per frame and in this order.</summary>
    protected override void Update()
    {
        if (currentPath != null) state = charState.Walking;

        if (walking) Transform.Position = VectorSteps.MoveTowards(Transform.Position, nextTilePosition, moveSpeed * Time.DeltaTime);
        else if (currentPath != null) CalculateNextTile();
        else if (state == charState.Walking) Arrive();

        // Steps summed in floats can stop a hair short of the tile: the unit lands exactly on it, so its
        // position always names its tile.
        if (Vector3.DistanceSquared(Transform.Position, nextTilePosition) < ArrivedSquaredDistance)
        {
            if (walking) Transform.Position = nextTilePosition;
            walking = false;
        }

        bool playing = gameControl != null && gameControl.playing;
        if (playing && state == charState.Idle && !attackable && weaponLoaded) attackTarget = SearchForEnemy();
        if (playing && state == charState.Idle && attackable && weaponLoaded && automaticBombDrop) AutomaticBombDrop();

        if (state is charState.Walking or charState.Summoning) attackTarget = null;
        if (IsAlive(attackTarget))
        {
            if (state != charState.Idle)
            {
                DeathCheck();
                return;
            }
            if (weaponLoaded && attackPermit) AttackTargetEnemy();
        }

        if (state == charState.Idle && attackable && weaponLoaded && automaticShooter) AttackOnTile(tileX, 0);
        DeathCheck();
    }

    void DeathCheck()
    {
        if (currentHealth <= 0f) DeathAction();
    }
}
