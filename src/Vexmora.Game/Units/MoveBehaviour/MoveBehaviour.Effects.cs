using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

// The unit's look: hit flash, burn and shake on its own material copy, fades in and out, and the rescue
// of a crate that fades out behind its teleport effect.
public partial class MoveBehaviour
{
    const string ShadowLight = "_ShadowLight_Intensity_1";
    const string DistortionX = "DistortionUV_DistanceX_1";
    const string DistortionY = "DistortionUV_DistanceY_1";
    const float EffectHold = 1f;
    const float EffectStep = 0.1f;
    const float BurnIntensity = 1.1f;
    const float ShakeDistance = 0.02f;
    const float LightFadeStep = 0.1f;
    const float ShakeFadeStep = 0.3f;
    const float FadeLength = 1f;

    /// <summary>The hit flash; a unit without a shield material shows none.</summary>
    public void ShieldEffect()
    {
        if (shieldMaterial == null || spriteRenderer == null) return;
        spriteRenderer.Material = new Material(shieldMaterial);
        StopIfRunning(burnEffectThread);
        StopIfRunning(shakenEffectThread);
        StopIfRunning(shieldEffectThread);
        shieldEffectThread = StartRoutine(ShieldEffectThread());
    }

    // The flash follows the health as it fades.
    IEnumerator ShieldEffectThread() =>
        LookFade(p => SetShadowLight(GetHealthRatio() * 4f * p), LightFadeStep, () => shieldEffectThread = null);

    /// <summary>Only units that have no hit flash burn.</summary>
    public void Burn()
    {
        if (shieldMaterial != null || burnMaterial == null || spriteRenderer == null) return;
        spriteRenderer.Material = new Material(burnMaterial);
        StopIfRunning(burnEffectThread);
        burnEffectThread = StartRoutine(BurnEffect());
    }

    IEnumerator BurnEffect() =>
        LookFade(p => SetShadowLight(BurnIntensity * p), LightFadeStep, () => burnEffectThread = null);

    /// <summary>Only units that have no hit flash shake.</summary>
    public void ShakeEffect()
    {
        if (shieldMaterial != null || shakeMaterial == null || spriteRenderer == null) return;
        spriteRenderer.Material = new Material(shakeMaterial);
        StopIfRunning(shakenEffectThread);
        shakenEffectThread = StartRoutine(ShakeEffectThread());
    }

    IEnumerator ShakeEffectThread() =>
        LookFade(p => SetShake(ShakeDistance * p), ShakeFadeStep, () => shakenEffectThread = null);

    // Full strength for the hold, then one step down every EffectStep until none is left; then the
    // sprite's own material comes back.
    IEnumerator LookFade(Action<float> show, float fadeStep, Action ended)
    {
        show(1f);
        yield return new WaitForSeconds(EffectHold);
        float p = 1f;
        yield return new WaitForSeconds(EffectStep);
        while (true)
        {
            show(p);
            p -= fadeStep;
            if (p <= 0f) break;
            yield return new WaitForSeconds(EffectStep);
        }
        spriteRenderer!.Material = spriteDefault!;
        ended();
    }

    void SetShadowLight(float intensity) => spriteRenderer!.Material.SetFloat(ShadowLight, intensity);

    void SetShake(float distance)
    {
        Material material = spriteRenderer!.Material;
        material.SetFloat(DistortionX, distance);
        material.SetFloat(DistortionY, distance);
    }

    void StopIfRunning(Routine? routine)
    {
        if (routine != null) StopRoutine(routine);
    }

    /// <summary>A crate carried off the board: shielded at once, gone once it has faded out. Other units stay.</summary>
    public void Rescue()
    {
        if (ownUnitIdentifier!.unitName != UnitName.None) return;
        FreeTiles();
        StartRoutine(RescueProcess());
    }

    IEnumerator RescueProcess()
    {
        shield = true;
        fadeProcess = StartRoutine(FadeMechanism(false));
        GameObject? teleport = GetComponent<RobotController>()?.teleportEffect;
        if (teleport != null) Instantiate(teleport, Transform.Position, 0f);
        yield return new WaitUntil(() => fadeProcess is not { IsRunning: true });
        GameObject.SetActive(false);
    }

    public void FadeIn() => StartRoutine(FadeMechanism(true));

    public void FadeOut() => StartRoutine(FadeMechanism(false));

    IEnumerator FadeMechanism(bool fadeIn)
    {
        SpriteRenderer? sprite = Transform.ChildCount > 0 ? Transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
        if (sprite != null)
        {
            Color colour = sprite.Color;
            float start = Time.GameTime;
            while (Time.GameTime - start < FadeLength)
            {
                float elapsed = Time.GameTime - start;
                sprite.Color = colour.WithAlpha(fadeIn ? elapsed : 1f - elapsed);
                yield return null;
            }
            sprite.Color = colour.WithAlpha(fadeIn ? 1f : 0f);
        }
        fadeProcess = null;
    }
}
