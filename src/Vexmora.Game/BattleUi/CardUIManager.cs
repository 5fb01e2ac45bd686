using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// A unit card that turns face up: its own image is the back, and the front shows while the back is faded.
/// Its animator has the trigger "Show", whose flip calls <see cref="PlayFlipSound"/>.
/// </summary>
public class CardUIManager : Behaviour
{
    /// <summary>The unit's picture.</summary>
    public Image? slotImage;
    /// <summary>The experience or coin amount.</summary>
    public Text? xpText;
    /// <summary>The frame: the catalogue's silver or gold border.</summary>
    public Image? border;
    /// <summary>The flip sound.</summary>
    public AudioSource? cardAudio;

    Image? back;

    protected override void Awake()
    {
        cardAudio = GetComponent<AudioSource>();
        back = GetComponent<Image>();
    }

    // Every card starts face down.
    protected override void OnEnable() => CardFront.Show(false, slotImage, border, xpText);

    protected override void Update() => CardFront.Show(CardFront.IsFaceUp(back), slotImage, border, xpText);

    public void PlayFlipSound()
    {
        if (DataFactoryManager.data is { soundFlag: true }) cardAudio?.Play();
    }
}
