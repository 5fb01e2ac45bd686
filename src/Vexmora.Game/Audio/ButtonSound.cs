/*
 * Start builds a separate audio source and subscribes PlaySound to the button, which then decides
 * at each click whether the clip sounds.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Audio;

/// <summary>A button's click, which sounds even while the game is paused, and only with sound on.</summary>
public class ButtonSound : Behaviour
{
    public AudioClip? clickSound;
    public AudioSource? buttonAudio;
    public GameObject? g;

    public Button? button => GetComponent<Button>();

    protected override void Start()
    {
        // Not parented to the button, so hiding the button's panel mid-click leaves the source
        // active.
        g = new GameObject("Button Sound");
        buttonAudio = g.AddComponent<AudioSource>();
        buttonAudio.Clip = clickSound;
        buttonAudio.PlayOnAwake = false;
        button?.OnClick.AddListener(PlaySound);
        buttonAudio.IgnoreListenerPause = true;
    }

    public void PlaySound()
    {
        // Read at each click, so a changed setting applies at once; missing data counts as sound
        // off.
        if (DataFactoryManager.data is { soundFlag: true } && clickSound != null)
        {
            buttonAudio?.PlayOneShot(clickSound);
        }
    }
}
