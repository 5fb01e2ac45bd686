using Vexmora.Engine;
using Vexmora.Game.Presentation.View;

namespace Vexmora.Game.Units;

public partial class HumanWeaponBehaviour
{
    /// <summary>Ends a weapon's use with its look: hides it, plays the blast and its sounds, shakes the camera.</summary>
    public void BlastEffect()
    {
        mainObject?.SetActive(false);
        blastObjectAnimator?.SetTrigger("Blast");
        if (shakeOnImpact) CameraShake.Shake(shakeStrengthIndex);
        if (blastSorting != null)
        {
            if (blastHitObject != null) blastSorting.Sort(blastHitObject);
            else blastSorting.Sort(Transform.Position.Y);
        }
        foreach (ParticleSystem blast in blastObject) blast.Play();
        for (int k = 0; k < blastAudioSource.Length; k++)
        {
            if (k == 0) blastAudioSource[k].Play();
            else blastAudioSource[k].PlayDelayed(k * blastAudioDelay);
        }
        // Upright again for the next launch.
        if (type == weaponType.EagleArtillary) Transform.Rotation += 180f;
        if (destroyAfterUse) GameObject.SetActive(false);
    }
}
