/*
 * Plays a looping clip and a one-shot through the Raylib backend while a headless host steps
 * frames, then judges the run by the captured log. A ready device must log no warning, one that is
 * not ready exactly one, and neither may log an error.
 */
using Vexmora.Engine;
using Vexmora.Engine.Raylib;

namespace Vexmora.Render.Tests;

[Collection(WindowCollection.Name)]
public class AudioDeviceTests
{
    [DisplayFact]
    public void Sources_play_through_the_device_or_silently_after_one_warning()
    {
        var host = new HeadlessHost();
        using var log = Log.Capture();
        var backend = RaylibAudioBackend.Open();
        try
        {
            Audio.Backend = backend;
            var source = new GameObject("music").AddComponent<AudioSource>();
            source.Clip = new AudioClip("tone", new float[4410], 1, 44100);
            source.Loop = true;
            source.Play();
            source.PlayOneShot(source.Clip, 0.5f);
            host.Step(10);
            source.Pause();
            host.Step();
            source.Stop();

            var warnings = log.Lines.Count(l => l.Level == LogLevel.Warning);
            Assert.Equal(backend.IsReady ? 0 : 1, warnings);
            Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
        }
        finally
        {
            // The global backend is swapped before the opened one is disposed, so Audio.Backend is
            // not left holding a disposed object.
            Audio.Backend = new RecordingAudioBackend();
            backend.Dispose();
        }
    }
}
