using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>The slot taps' clips, made once per process.</summary>
public static class BottomHudSounds
{
    static readonly Lazy<AudioClip> Human = new(() => new AudioClip("Human_Slot", Tap(660f, 990f), 1, PcmBuffer.SampleRate));
    static readonly Lazy<AudioClip> Robot = new(() => new AudioClip("Robot_Slot", Tap(1320f, 880f), 1, PcmBuffer.SampleRate));

    /// <summary>A cop slot's tap: a short rising pluck.</summary>
    public static AudioClip HumanSlotClip => Human.Value;
    /// <summary>A robot slot's tap: a falling square blip, more mechanical.</summary>
    public static AudioClip RobotSlotClip => Robot.Value;

    static float[] Tap(float fromHz, float toHz)
    {
        var buffer = new PcmBuffer(0.12f);
        buffer.AddTone(0f, 0.12f, fromHz, toHz, fromHz < toHz ? Waveform.Sine : Waveform.Square, 0.5f, Envelope.Pluck);
        return buffer.Finish(0.5f);
    }
}
