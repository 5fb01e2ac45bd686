using System.Collections;
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

public partial class HumanWeaponBehaviour
{
    /// <summary>An eagle rises for longer than this before it turns and comes down.</summary>
    const float EagleRiseSeconds = 2.0f;
    const float FadeStep = 0.01f;

    protected override void Update()
    {
        if (isLaunched) FlightStep();
        if (tileBasedEffect && isMine && isActive) MineCheck();
    }

    void FlightStep()
    {
        float frameTime = Time.DeltaTime;
        timeSinceLaunched += frameTime;
        // Measured before the move: a weapon arrives in the frame after the one in which it reached its row.
        distance = MathF.Abs(Transform.Position.Y - targetY);
        if (type == weaponType.EagleArtillary)
        {
            Transform.Position += Up(Transform.Rotation) * (weaponSpeed * frameTime);
            if (goingUp && timeSinceLaunched > EagleRiseSeconds)
            {
                goingUp = false;
                isActive = true;
                Transform.Rotation += 180f;
            }
        }
        else
        {
            Transform.Position = VectorSteps.MoveTowards(Transform.Position, new Vector3(targetX, targetY, 0f), weaponSpeed * frameTime);
            if (distance == 0f) OnTargetRow();
        }
        if (projectile) LobStep();
    }

    void OnTargetRow()
    {
        switch (type)
        {
            // A shot that was not stopped rests on its point, still able to hit.
            case weaponType.StraightShot:
                break;
            case weaponType.RangedWave:
                StartRoutine(VanishOnAir());
                ArrivalActions();
                break;
            case weaponType.ActiveAtPoint:
                isLaunched = false;
                isActive = true;
                if (isMine)
                {
                    tileMap?.SetBombOnTile(targetX, targetY, GameObject);
                    gameControl?.GoalCheck_BombDrop(weaponOwnerName);
                }
                ArrivalActions();
                break;
        }
    }

    void ArrivalActions()
    {
        mainObjectAnimator?.Enabled = false;
        // A mine waits for the mine check instead.
        if (tileBasedEffect && !isMine) StartRoutine(TileBasedAction());
    }

    void LobStep()
    {
        if (mainObject == null) return;
        float ratio = distance / distanceFromTarget;
        // Launched on its target row: no flight to shape.
        if (float.IsNaN(ratio)) return;
        float change = ratio > projectileHighPoint ? projectileSpeed : -projectileSpeed;
        mainObject.Transform.LocalScale += new Vector3(change, change, 0f);
    }

    /// <summary>A wave lives two physics steps past its arrival, then parks unless a contact stopped it first.</summary>
    public IEnumerator VanishOnAir()
    {
        yield return WaitForFixedStep.Instance;
        yield return WaitForFixedStep.Instance;
        if (!isActive) yield break;
        isLaunched = isActive = false;
        mainObject?.SetActive(false);
    }

    /// <summary>Fades the sprite in (alpha 0 up to 1) or out (1 down to 0) by one hundredth per frame.</summary>
    public IEnumerator FadeMechanism(SpriteRenderer spriteRenderer, bool fadeIn)
    {
        float alpha = fadeIn ? 0f : 1f;
        float step = fadeIn ? FadeStep : -FadeStep;
        spriteRenderer.Color = spriteRenderer.Color with { A = alpha };
        while (true)
        {
            yield return null;
            alpha += step;
            if (alpha > 1f || alpha < 0f) yield break;
            spriteRenderer.Color = spriteRenderer.Color with { A = alpha };
        }
    }

    /// <summary>The object's own up axis for a rotation in degrees about the screen axis.</summary>
    static Vector3 Up(float degrees)
    {
        // Quarter turns exactly, so an eagle turned about keeps to its column.
        switch (((degrees % 360f) + 360f) % 360f)
        {
            case 0f: return Vector3.UnitY;
            case 90f: return -Vector3.UnitX;
            case 180f: return -Vector3.UnitY;
            case 270f: return Vector3.UnitX;
        }
        float radians = degrees * (MathF.PI / 180f);
        return new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0f);
    }
}
