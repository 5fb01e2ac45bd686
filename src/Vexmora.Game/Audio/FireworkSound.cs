using Vexmora.Engine;

namespace Vexmora.Game.Audio;

/// <summary>Plays random firework clips back to back for as long as its effect is shown.</summary>
public class FireworkSound : Behaviour
{
    public AudioClip?[] sounds = [];
    public AudioSource? source;
    public bool playPermit;
    public Routine? soundThread;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        playPermit = false;
    }

    protected override void OnEnable()
    {
        playPermit = true;
    }

    protected override void Update()
    {
        if (!playPermit || source == null || source.IsPlaying || sounds.Length == 0)
        {
            return;
        }
        source.Clip = sounds[GameRandom.Range(0, sounds.Length)];
        source.Play();
    }
}
