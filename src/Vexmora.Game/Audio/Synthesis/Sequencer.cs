/*
 * Turns space-separated tokens into sound by giving token i the start time offset + i * step and
 * adding its tone or noise to the caller's PcmBuffer. AddNotes gets its pitches from Frequency,
 * while AddDrums uses fixed recipes. Both only add, so parts can be layered in one buffer, and
 * whatever runs past its end is dropped there.
 */
namespace Vexmora.Game.Audio.Synthesis;

/// <summary>
/// Writes short text patterns into a clip, one token per step. Notes read "C4", "F#3"; "-" holds the
/// note before for one more step; "." is a rest. Drum tokens: "k" kick, "s" snare, "h" hat.
/// </summary>
public static class Sequencer
{
    public static void AddNotes(PcmBuffer buffer, string pattern, float step, Waveform wave, float amplitude, Envelope envelope, float offset = 0f)
    {
        string[] tokens = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            // A hold was already counted by the note before it, so one that opens a pattern or
            // follows a rest is silent.
            if (tokens[i] is "-" or ".")
            {
                continue;
            }
            int held = 1;
            // For "C6 - - -" this counts to 4, giving one tone four steps long.
            while (i + held < tokens.Length && tokens[i + held] == "-")
            {
                held++;
            }
            float hz = Frequency(tokens[i]);
            buffer.AddTone(offset + i * step, held * step, hz, hz, wave, amplitude, envelope);
        }
    }

    public static void AddDrums(PcmBuffer buffer, string pattern, float step, float amplitude, NoiseSource noise, float offset = 0f)
    {
        string[] tokens = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            float at = offset + i * step;
            // Tokens without a case, the rest among them, add nothing but still take up their
            // step.
            switch (tokens[i])
            {
                case "k":
                    buffer.AddTone(at, 0.18f, 120f, 45f, Waveform.Sine, amplitude, Envelope.Thump with { DecayPerSecond = 18f });
                    break;
                case "s":
                    buffer.AddNoise(at, 0.16f, 0.6f, amplitude * 0.7f, Envelope.Thump with { DecayPerSecond = 22f }, noise);
                    buffer.AddTone(at, 0.08f, 220f, 180f, Waveform.Triangle, amplitude * 0.3f, Envelope.Thump);
                    break;
                case "h":
                    buffer.AddNoise(at, 0.05f, 0.95f, amplitude * 0.3f, Envelope.Thump with { DecayPerSecond = 60f }, noise);
                    break;
            }
        }
    }

    /// <summary>Equal temperament from A4 = 440 Hz.</summary>
    public static float Frequency(string note)
    {
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"not a note: {note}"),
        };
        int octaveAt = 1;
        if (note.Length > 2 && note[1] == '#')
        {
            semitone++;
            octaveAt = 2;
        }
        else if (note.Length > 2 && note[1] == 'b')
        {
            semitone--;
            octaveAt = 2;
        }
        int octave = note[octaveAt] - '0';
        // "A4" gives 5 * 12 + 9 = 69, hence 440 Hz; "F#3" gives 54, about 185 Hz.
        int midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
