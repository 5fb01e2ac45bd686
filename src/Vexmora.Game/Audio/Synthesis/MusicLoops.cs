/*
 * Renders the looping music from text patterns. Each public method only supplies a tempo and its
 * patterns to Song, which checks their lengths, sizes one buffer for two passes, and has Sequencer
 * add bass, chord voices, lead and drums to it at each pass's offset. Finish then levels the mix,
 * so the amplitudes in Song only balance the parts against each other.
 */
namespace Vexmora.Game.Audio.Synthesis;

/// <summary>
/// The music: short loops of bass, chords, lead and drums, each a whole number of bars so it loops
/// without a seam.
/// </summary>
internal static class MusicLoops
{
    /// <summary>
    /// At 96 bpm a step lasts 0.3125 s, so 32 steps take 10 s and the clip 20 s. Each chords string
    /// is one voice sounding a single note at a time; two strings give two-note harmony.
    /// </summary>
    public static float[] Menu() => Song(GameSounds.MusicMenu, bpm: 96,
        bass: "C3 - - - G2 - - - A2 - - - F2 - - - C3 - - - G2 - - - F2 - - - G2 - - -",
        chords: new[] { "E4 - - - D4 - - - C4 - - - A3 - - - E4 - - - D4 - - - C4 - - - D4 - - -",
                        "G4 - - - B3 - - - E4 - - - C4 - - - G4 - - - B3 - - - A3 - - - B3 - - -" },
        lead: "E5 . G5 . C6 - B5 . A5 - G5 . E5 - - . D5 . E5 . G5 - A5 . G5 - E5 . D5 - - .",
        drums: "k . h . s . h . k . h . s . h . k . h . s . h . k . h . s . h h");

    public static float[] BattleIntro() => Song(GameSounds.MusicBattleIntro, bpm: 112,
        bass: "A2 . A2 . A2 . A2 . F2 . F2 . G2 . G2 . A2 . A2 . A2 . A2 . F2 . F2 . E2 - - -",
        chords: new[] { "C4 - - - - - - - C4 - - - D4 - - - C4 - - - - - - - C4 - - - B3 - - -" },
        lead: "A4 - - - . . . . C5 - - - B4 - - - A4 - - - . . . . C5 - - - E5 - - -",
        drums: "k . . . h . . . k . . . h . . . k . . . h . . . k . k . h . h h");

    public static float[] BattleMiddle() => Song(GameSounds.MusicBattleMiddle, bpm: 128,
        bass: "A2 A2 A3 A2 A2 A2 A3 A2 F2 F2 F3 F2 G2 G2 G3 G2 A2 A2 A3 A2 A2 A2 A3 A2 F2 F2 F3 F2 E2 E2 E3 E2",
        chords: new[] { "E4 - - - E4 - - - F4 - - - D4 - - - E4 - - - E4 - - - C4 - - - B3 - - -" },
        lead: "A5 . E5 . C5 . E5 . F5 . E5 . D5 - - . A5 . E5 . C5 . A4 . C5 . B4 . G#4 - - .",
        drums: "k . h . s . h . k k h . s . h h k . h . s . h . k k h . s . s s");

    public static float[] BattleMiddle2() => Song(GameSounds.MusicBattleMiddle2, bpm: 128,
        bass: "D2 D2 D3 D2 D2 D2 D3 D2 A2 A2 A3 A2 A2 A2 A3 A2 F2 F2 F3 F2 G2 G2 G3 G2 A2 A2 A3 A2 E2 E2 E3 E2",
        chords: new[] { "F4 - - - F4 - - - E4 - - - E4 - - - C4 - - - D4 - - - E4 - - - G#4 - - -" },
        lead: "D5 . F5 . A5 - G5 . F5 . E5 . C5 - - . F5 . E5 . D5 . B4 . C5 . D5 . E5 - - .",
        drums: "k . h h s . h . k . h h s . h . k . h h s . h . k k h h s s s s");

    /// <summary>
    /// The fastest loop, with steps of about 0.192 s. The longest drum, the 0.18 s kick, still fits
    /// in a step, so a hit on the last one is not cut off by the buffer's end.
    /// </summary>
    public static float[] BattleRush() => Song(GameSounds.MusicBattleRush, bpm: 156,
        bass: "E2 E3 E2 E3 E2 E3 E2 E3 C2 C3 C2 C3 D2 D3 D2 D3 E2 E3 E2 E3 E2 E3 E2 E3 C2 C3 D2 D3 B1 B2 B1 B2",
        chords: new[] { "B4 - - - B4 - - - C5 - - - D5 - - - B4 - - - B4 - - - C5 - - - D#5 - - -" },
        lead: "E5 E5 G5 E5 B5 - A5 G5 F#5 - E5 . D5 - F#5 . E5 E5 G5 E5 B5 - C6 B5 A5 - G5 . F#5 - D#5 .",
        drums: "k h s h k h s h k h s h k h s h k h s h k h s h k k s h k k s s");

    private static float[] Song(string name, int bpm, string bass, string[] chords, string lead, string drums)
    {
        // Every pattern is 32 eighth notes, four bars; the loop plays them twice.
        const int steps = 32;
        // Holds and rests count as steps. A short pattern would leave a gap before the repeat and
        // a long one would spill into it, so a miscount stops the rendering with the pattern
        // named.
        foreach (string pattern in chords.Append(bass).Append(lead).Append(drums))
        {
            int count = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            if (count != steps)
            {
                throw new ArgumentException($"{name}: a pattern has {count} steps, not {steps}: {pattern}");
            }
        }
        // 60 / bpm is the length of a quarter note; half of that is an eighth.
        float step = 60f / bpm / 2f;
        const int repeats = 2;
        float bars = steps * step;
        var buffer = new PcmBuffer(bars * repeats);
        // One source serves both passes, so the second continues the noise sequence and its snares
        // and hats differ slightly from the first.
        var noise = NoiseSource.For(name);
        for (int r = 0; r < repeats; r++)
        {
            float at = r * bars;
            Sequencer.AddNotes(buffer, bass, step, Waveform.Triangle, 0.5f, Envelope.Held with { DecayPerSecond = 3f }, at);
            foreach (string voice in chords)
            {
                // Kept low because voices add up, and saw waves are rich in overtones.
                Sequencer.AddNotes(buffer, voice, step, Waveform.Saw, 0.08f, Envelope.Pad, at);
            }
            Sequencer.AddNotes(buffer, lead, step, Waveform.Square, 0.14f, Envelope.Pluck with { DecayPerSecond = 4f }, at);
            Sequencer.AddDrums(buffer, drums, step, 0.5f, noise, at);
        }
        return buffer.Finish(0.55f);
    }
}
