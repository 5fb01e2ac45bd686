namespace Vexmora.Engine;

/// <summary>
/// Plays clips on its object. The source keeps its own playback state (position, delays, one-shots),
/// so it answers <see cref="IsPlaying"/> the same on every host; the backend only makes the sound.
/// Delays and playback run in real time, held while the listener is paused unless the source ignores it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private List<float> oneShotsLeft = new();
    private float volume = 1f;
    private float delayLeft;
    private bool scheduled;
    private bool sounding;
    private bool paused;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Starts the clip whenever the source is enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; }

    public bool IgnoreListenerPause { get; set; }

    public bool IgnoreListenerVolume { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>True from Play until the clip ends or is stopped, a delay included, and while one-shots sound.</summary>
    public bool IsPlaying => (scheduled || sounding || oneShotsLeft.Count > 0) && !paused;

    /// <summary>The volume that reaches the ear: muted, own volume, then the listener's unless ignored.</summary>
    public float AudibleVolume => Mute ? 0f : volume * (IgnoreListenerVolume ? 1f : AudioListener.Volume);

    private bool HeldByListener => AudioListener.Pause && !IgnoreListenerPause;

    public void Play() => PlayDelayed(0f);

    /// <summary>Starts the clip from the beginning after <paramref name="delay"/> seconds of real time.</summary>
    public void PlayDelayed(float delay)
    {
        if (Clip == null || !IsActiveAndEnabled)
        {
            return;
        }
        paused = false;
        if (delay <= 0f)
        {
            StartClip();
        }
        else
        {
            Audio.Backend.Stop(this);
            sounding = false;
            scheduled = true;
            delayLeft = delay;
        }
        Audio.Track(this);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled)
        {
            return;
        }
        oneShotsLeft.Add(clip.Length / MathF.Max(MathF.Abs(Pitch), 0.01f));
        Audio.Backend.PlayOneShot(this, clip, volumeScale);
        Audio.Track(this);
    }

    public void Stop()
    {
        if (scheduled || sounding || oneShotsLeft.Count > 0)
        {
            Audio.Backend.Stop(this);
        }
        scheduled = sounding = paused = false;
        oneShotsLeft.Clear();
        Time = 0f;
    }

    public void Pause() => paused = scheduled || sounding;

    public void UnPause() => paused = false;

    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    internal override void PrepareCopy(GameObject owner)
    {
        base.PrepareCopy(owner);
        scheduled = sounding = paused = false;
        delayLeft = 0f;
        Time = 0f;
        oneShotsLeft = new List<float>();
    }

    /// <summary>One frame of real time; answers whether anything is still to sound.</summary>
    internal bool Advance(float elapsed)
    {
        var held = paused || HeldByListener;
        if (!held)
        {
            AdvanceOneShots(elapsed);
            if (scheduled)
            {
                delayLeft -= elapsed;
                if (delayLeft <= 0f)
                {
                    StartClip();
                }
            }
            else if (sounding)
            {
                AdvanceClip(elapsed);
            }
        }
        var active = scheduled || sounding || oneShotsLeft.Count > 0;
        if (active && !scheduled)
        {
            Audio.Backend.Refresh(this, AudibleVolume, Pitch, held);
        }
        return active;
    }

    private void StartClip()
    {
        scheduled = false;
        sounding = true;
        Time = 0f;
        Audio.Backend.Play(this, Clip!, 0f);
    }

    private void AdvanceClip(float elapsed)
    {
        var length = Clip?.Length ?? 0f;
        Time += elapsed * Pitch;
        if (Time < length)
        {
            return;
        }
        if (Loop && length > 0f)
        {
            Time %= length;
            return;
        }
        sounding = false;
        Time = 0f;
    }

    private void AdvanceOneShots(float elapsed)
    {
        for (var i = oneShotsLeft.Count - 1; i >= 0; i--)
        {
            oneShotsLeft[i] -= elapsed;
            if (oneShotsLeft[i] <= 0f)
            {
                oneShotsLeft.RemoveAt(i);
            }
        }
    }
}
