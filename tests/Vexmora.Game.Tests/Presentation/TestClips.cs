using Vexmora.Engine;

namespace Vexmora.Game.Tests.Presentation;

internal static class TestClips
{
    /// <summary>A silent clip of the given length, for sources that must stay playing.</summary>
    public static AudioClip Seconds(float seconds, string name = "test") =>
        new AudioClip(name, new float[(int)(seconds * 22050)], 1, 22050);
}
