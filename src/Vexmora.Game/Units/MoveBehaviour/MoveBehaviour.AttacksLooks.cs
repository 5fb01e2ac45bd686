using Vexmora.Engine;

namespace Vexmora.Game.Units;

// What an attack shows beside its shots: weapon visuals, their particles, weapon animations and muzzle flashes.
public partial class MoveBehaviour
{
    void EnableDummyWeapon(bool enable)
    {
        foreach (GameObject visual in dummyWeapon) visual.SetActive(enable);
        if (!enable) return;
        foreach (ParticleSystem particles in dummyParticle)
        {
            if (sortDummyParticle) particles.SortingOrder = tileY * -10 - charType.idleDirection;
            particles.Play();
        }
    }

    void WeaponAnimAction()
    {
        foreach (Animator weaponAnimator in weaponAnim) weaponAnimator.SetTrigger("Action");
    }

    void PlayMuzzleFlash()
    {
        foreach (ParticleSystem flash in muzzleFlash) flash.Play();
    }
}
