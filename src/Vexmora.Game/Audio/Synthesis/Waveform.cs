/*
 * Names the wave shapes PcmBuffer can compute for a tone.
 */
namespace Vexmora.Game.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
