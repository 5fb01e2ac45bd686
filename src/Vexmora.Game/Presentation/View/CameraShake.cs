using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.View;

/// <summary>
/// Shakes the main camera by preset: blasts ask for a preset by index. Sits on the camera object. The swing is
/// an offset laid over wherever the camera is, so a zoom moving it meanwhile keeps its own course.
/// </summary>
public class CameraShake : Behaviour
{
    /// <summary>A shake: how long it lasts and how far the camera swings at its start, easing to rest.</summary>
    [Serializable]
    public sealed class Preset
    {
        public float duration;
        public float strength;
    }

    public Preset[] presets =
    [
        new() { duration = 0.2f, strength = 0.05f },
        new() { duration = 0.3f, strength = 0.12f },
        new() { duration = 0.45f, strength = 0.25f },
    ];

    Vector3 appliedOffset;
    float timeLeft;
    Preset? current;

    /// <summary>Shakes the main camera with preset <paramref name="presetIndex"/>; nothing without a shaker or preset.</summary>
    public static void Shake(int presetIndex)
    {
        CameraShake? shaker = Camera.Main?.GetComponent<CameraShake>();
        if (shaker == null || presetIndex < 0 || presetIndex >= shaker.presets.Length) return;
        shaker.Begin(shaker.presets[presetIndex]);
    }

    void Begin(Preset preset)
    {
        current = preset;
        timeLeft = preset.duration;
    }

    protected override void LateUpdate()
    {
        if (current == null) return;
        timeLeft -= Time.DeltaTime;
        Vector3 offset = Vector3.Zero;
        if (timeLeft <= 0f) current = null;
        else
        {
            // A fixed wobble rather than random draws, so a blast leaves the battle's random sequence alone.
            float swing = current.strength * (timeLeft / current.duration);
            offset = new Vector3(swing * MathF.Sin(timeLeft * 97f), swing * MathF.Cos(timeLeft * 71f), 0f);
        }
        Transform.Position += offset - appliedOffset;
        appliedOffset = offset;
    }
}
