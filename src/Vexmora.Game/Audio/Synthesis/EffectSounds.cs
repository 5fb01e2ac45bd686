/*
 * Renders each short effect to mono samples. A method opens a PcmBuffer of fixed length, adds
 * tones and noise bursts that sum into the same samples, and ends with Finish, which scales the
 * loudest sample to the given peak. The amplitudes inside a recipe therefore only set the balance
 * between layers, while the Finish argument sets the level of the whole. Noise is seeded from the
 * sound's name, and layers sharing one NoiseSource draw from it in turn, so reordering their calls
 * changes the samples.
 */
namespace Vexmora.Game.Audio.Synthesis;

/// <summary>The recipes of the short sound effects.</summary>
internal static class EffectSounds
{
    public static float[] HumanStep(string name, float pitch)
    {
        var buffer = new PcmBuffer(0.12f);
        buffer.AddNoise(0f, 0.12f, 0.25f, 1f, Envelope.Thump, NoiseSource.For(name));
        // Pitch moves only this tone; the scuff of noise differs between steps through the seed
        // taken from the name.
        buffer.AddTone(0f, 0.06f, 110f * pitch, 70f * pitch, Waveform.Sine, 0.6f, Envelope.Thump);
        return buffer.Finish(0.5f);
    }

    public static float[] RobotStep(string name, float pitch)
    {
        var buffer = new PcmBuffer(0.2f);
        buffer.AddTone(0f, 0.2f, 380f * pitch, 360f * pitch, Waveform.Square, 0.3f, Envelope.Pluck with { DecayPerSecond = 25f });
        // At about 2.46 times the square tone, this partial is no whole multiple of it, so the two
        // clang like metal instead of blending into one note.
        buffer.AddTone(0f, 0.2f, 933f * pitch, 900f * pitch, Waveform.Sine, 0.4f, Envelope.Pluck with { DecayPerSecond = 18f });
        buffer.AddNoise(0f, 0.05f, 0.7f, 0.5f, Envelope.Thump, NoiseSource.For(name));
        return buffer.Finish(0.5f);
    }

    public static float[] MachineRolling()
    {
        var buffer = new PcmBuffer(0.6f);
        var noise = NoiseSource.For(GameSounds.MachineRolling);
        buffer.AddNoise(0f, 0.6f, 0.05f, 1f, new Envelope(0.05f, 2f, 0.1f), noise);
        // Six ticks start at 0, 0.1 and so on to 0.5 s; the last ends at 0.53 s, inside the 0.6 s
        // clip.
        for (int i = 0; i < 6; i++)
        {
            buffer.AddNoise(i * 0.1f, 0.03f, 0.6f, 0.25f, Envelope.Thump, noise);
        }
        return buffer.Finish(0.45f);
    }

    /// <summary>A steady hum whose start and end meet, so it can loop.</summary>
    public static float[] MovingLoop()
    {
        var buffer = new PcmBuffer(1f);
        // With no decay the level stays at 1, and the ramps last only about two samples, so the
        // loop point has no audible dip.
        var steady = new Envelope(0.0001f, 0f, 0.0001f);
        // In a clip of exactly one second, a whole number of hertz completes whole cycles (60, 120
        // and 181 here), so each wave ends where it began. A fractional pitch or another length
        // could break the join.
        buffer.AddTone(0f, 1f, 60f, 60f, Waveform.Saw, 0.5f, steady);
        buffer.AddTone(0f, 1f, 120f, 120f, Waveform.Sine, 0.4f, steady);
        buffer.AddTone(0f, 1f, 181f, 181f, Waveform.Triangle, 0.15f, steady);
        return buffer.Finish(0.35f);
    }

    public static float[] Hit(string name, float pitch)
    {
        var buffer = new PcmBuffer(0.25f);
        buffer.AddNoise(0f, 0.25f, 0.5f, 1f, Envelope.Thump with { DecayPerSecond = 20f }, NoiseSource.For(name));
        buffer.AddTone(0f, 0.15f, 300f * pitch, 80f * pitch, Waveform.Square, 0.4f, Envelope.Thump with { DecayPerSecond = 20f });
        return buffer.Finish(0.7f);
    }

    public static float[] Blast(string name, float seconds)
    {
        var buffer = new PcmBuffer(seconds);
        var noise = NoiseSource.For(name);
        // Ties the fade to the length, so the main layer has fallen to e^-4, about 2%, by the end:
        // 0.6 s gives 6.7 per second, 1.4 s gives 2.9.
        float decay = 4f / seconds;
        buffer.AddNoise(0f, seconds, 0.15f, 1f, new Envelope(0.003f, decay), noise);
        buffer.AddNoise(0f, seconds * 0.3f, 0.8f, 0.4f, new Envelope(0.001f, decay * 3f), noise);
        buffer.AddTone(0f, seconds * 0.6f, 90f, 30f, Waveform.Sine, 0.8f, new Envelope(0.002f, decay));
        return buffer.Finish(0.9f);
    }

    /// <summary>A deep boom under a sharp crack, with a short rumble after.</summary>
    public static float[] CannonShot()
    {
        var buffer = new PcmBuffer(0.9f);
        var noise = NoiseSource.For(GameSounds.CannonShot);
        buffer.AddNoise(0f, 0.06f, 0.9f, 0.7f, new Envelope(0.001f, 40f), noise);
        buffer.AddTone(0f, 0.5f, 70f, 35f, Waveform.Sine, 1f, new Envelope(0.002f, 6f));
        buffer.AddTone(0f, 0.2f, 140f, 60f, Waveform.Triangle, 0.4f, new Envelope(0.002f, 12f));
        // Starts just behind the crack and runs 0.88 s, ending exactly with the 0.9 s buffer.
        buffer.AddNoise(0.02f, 0.88f, 0.1f, 0.6f, new Envelope(0.01f, 4f), noise);
        return buffer.Finish(0.95f);
    }

    public static float[] Chime(float hz)
    {
        var buffer = new PcmBuffer(1.2f);
        var ring = new Envelope(0.003f, 3.5f);
        buffer.AddTone(0f, 1.2f, hz, hz, Waveform.Sine, 0.6f, ring);
        // The higher partials fade faster than the base tone, so the strike is bright and the tail
        // nearly pure.
        buffer.AddTone(0f, 1.2f, hz * 2f, hz * 2f, Waveform.Sine, 0.25f, ring with { DecayPerSecond = 5f });
        buffer.AddTone(0f, 1.2f, hz * 3.01f, hz * 3.01f, Waveform.Sine, 0.12f, ring with { DecayPerSecond = 7f });
        return buffer.Finish(0.6f);
    }

    public static float[] Click()
    {
        var buffer = new PcmBuffer(0.05f);
        buffer.AddTone(0f, 0.05f, 1800f, 1200f, Waveform.Square, 0.5f, Envelope.Thump with { DecayPerSecond = 90f });
        buffer.AddNoise(0f, 0.01f, 0.9f, 0.4f, Envelope.Thump, NoiseSource.For(GameSounds.ButtonClick));
        return buffer.Finish(0.4f);
    }

    /// <summary>A rising whistle and a crackling burst.</summary>
    public static float[] Firework(string name, float pitch)
    {
        var buffer = new PcmBuffer(1.4f);
        var noise = NoiseSource.For(name);
        buffer.AddTone(0f, 0.5f, 600f * pitch, 1800f * pitch, Waveform.Sine, 0.2f, new Envelope(0.05f, 1f, 0.05f));
        // The burst begins at 0.5 s, just as the whistle ends, and fills the remaining 0.9 s.
        buffer.AddNoise(0.5f, 0.9f, 0.3f, 1f, new Envelope(0.002f, 5f), noise);
        for (int i = 0; i < 12; i++)
        {
            // Crackles start from 0.6 s to 1.26 s while their amplitude falls from 0.5 to 0.17.
            // More rounds would run past the buffer's end.
            buffer.AddNoise(0.6f + i * 0.06f, 0.02f, 0.9f, 0.5f - i * 0.03f, Envelope.Thump, noise);
        }
        return buffer.Finish(0.7f);
    }

    /// <summary>A crowd: bands of noise swelling and fading, with uneven rises like voices.</summary>
    public static float[] Cheer(string name, float seconds)
    {
        var buffer = new PcmBuffer(seconds);
        var noise = NoiseSource.For(name);
        for (int i = 0; i < 14; i++)
        {
            // Starts cycle through seven delays, up to 24% of the clip, and brightness through
            // five values from 0.2 to 0.52. Since 7 and 5 share no factor, none of the 14 layers
            // repeats another's pairing.
            float start = (i % 7) * seconds * 0.04f;
            float brightness = 0.2f + (i % 5) * 0.08f;
            buffer.AddNoise(start, seconds - start, brightness, 0.3f, new Envelope(seconds * 0.2f, 1.5f / seconds, seconds * 0.3f), noise);
        }
        return buffer.Finish(0.6f);
    }

    /// <summary>Rising arpeggio for every goal done.</summary>
    public static float[] Fanfare(string notes)
    {
        var buffer = new PcmBuffer(1.6f);
        Sequencer.AddNotes(buffer, notes, 0.12f, Waveform.Square, 0.3f, Envelope.Held with { DecayPerSecond = 2f });
        Sequencer.AddNotes(buffer, notes, 0.12f, Waveform.Triangle, 0.4f, Envelope.Held with { DecayPerSecond = 2f });
        return buffer.Finish(0.6f);
    }

    /// <summary>Two tones swapping, like a siren.</summary>
    public static float[] Alarm(float low, float high, float seconds)
    {
        var buffer = new PcmBuffer(seconds);
        // Despite its name this is a quarter of the clip: the tones run high, low, high, low, each
        // 0.225 s long in a 0.9 s alarm.
        float half = seconds / 4f;
        for (int i = 0; i < 4; i++)
        {
            float hz = i % 2 == 0 ? high : low;
            buffer.AddTone(i * half, half, hz, hz, Waveform.Square, 0.35f, Envelope.Held);
            buffer.AddTone(i * half, half, hz * 0.5f, hz * 0.5f, Waveform.Saw, 0.25f, Envelope.Held);
        }
        return buffer.Finish(0.6f);
    }
}
