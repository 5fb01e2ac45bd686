/*
 * Synthesises two interface sounds in code. Each public property reads a Lazy whose factory mixes
 * samples in a PcmBuffer and wraps the finished array in a one-channel AudioClip. That work
 * happens on the first read, and later reads return the same shared clip.
 */
using Vexmora.Engine;
using Vexmora.Game.Audio.Synthesis;

namespace Vexmora.Game.BattleUiTemplates;

/// <summary>The interface's own clips, made once per process.</summary>
public static class BattleUiSounds
{
    static readonly Lazy<AudioClip> Register = new(() => new AudioClip("Cash_Register", CashRegister(), 1, PcmBuffer.SampleRate));
    static readonly Lazy<AudioClip> Flip = new(() => new AudioClip("Card_Flip", CardFlip(), 1, PcmBuffer.SampleRate));

    public static AudioClip CashRegisterClip => Register.Value;
    public static AudioClip CardFlipClip => Flip.Value;

    // The drawer's clack, then the bell.
    static float[] CashRegister()
    {
        var buffer = new PcmBuffer(0.6f);
        buffer.AddNoise(0f, 0.05f, 0.9f, 0.5f, Envelope.Thump, NoiseSource.For("Cash_Register"));
        // The pitch is given twice, as start and end, so the note holds steady; this bell note and
        // the next both run out at 0.59 s, just inside the 0.6 s buffer.
        buffer.AddTone(0.04f, 0.55f, 2093f, 2093f, Waveform.Sine, 0.5f, new Envelope(0.002f, 6f));
        buffer.AddTone(0.11f, 0.48f, 2637f, 2637f, Waveform.Sine, 0.45f, new Envelope(0.002f, 6f));
        return buffer.Finish(0.6f);
    }

    static float[] CardFlip()
    {
        var buffer = new PcmBuffer(0.15f);
        buffer.AddNoise(0f, 0.15f, 0.6f, 0.6f, new Envelope(0.02f, 25f), NoiseSource.For("Card_Flip"));
        return buffer.Finish(0.5f);
    }
}
