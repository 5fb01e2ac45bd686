using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

/// <summary>The message panel's background: the panel's opening sound, called by its opening animation.</summary>
public class TutorialBG : Behaviour
{
    public AudioSource? tutorialPanelAudio;
    public Animator? tutorialBGAnim;

    protected override void Start()
    {
        tutorialPanelAudio = GetComponent<AudioSource>();
        tutorialBGAnim = GetComponent<Animator>();
    }

    public void PanelOpenSound()
    {
        if (DataFactoryManager.data.soundFlag && tutorialBGAnim != null && tutorialBGAnim.GetBool("OnView"))
            tutorialPanelAudio?.Play();
    }
}
