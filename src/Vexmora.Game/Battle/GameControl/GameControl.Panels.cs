using System.Collections;
using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Services;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Real seconds a panel's closing animation takes before its object goes.</summary>
    public const float PanelCloseDelay = 0.6f;

    /// <summary>The game is paused; the time-scale easing waits meanwhile.</summary>
    public bool gamePaused;
    public GameObject? pausePanelContainer;
    /// <summary>The blocker behind panels.</summary>
    public GameObject? viewBlock;
    public Button? reportButton_Pause;
    public GameObject? missionBoard;
    public Animator? missionBoardAnim;
    public GameObject? noCrystalPanel;
    public Animator? noCrystalBoardAnim;
    public GameObject? crystalPurchasePanel;
    public Animator? crystalPurchaseBoardAnim;
    public AudioClip? panelOpen;
    public AudioClip? panelClose;

    // Pending closes by panel: a panel opened again before its close ends keeps its object.
    readonly Dictionary<GameObject, Routine> panelCloseThreads = [];

    public void OpenNoCrystalPanel() => OpenPanel(noCrystalPanel, noCrystalBoardAnim);

    public void CloseNoCrystalPanel() => ClosePanel(noCrystalPanel, noCrystalBoardAnim);

    /// <summary>The not-enough-crystal panel's card opens the shop over it.</summary>
    public void NoCrystalCardAction() => OpenCrystalPurchasePanel();

    public void OpenCrystalPurchasePanel() => OpenPanel(crystalPurchasePanel, crystalPurchaseBoardAnim);

    public void CloseCrystalPurchasePanel() => ClosePanel(crystalPurchasePanel, crystalPurchaseBoardAnim);

    /// <summary>The battle's crystal shop: buys the pack of that size.</summary>
    public void BuyCrystal(int amount) =>
        IAPManager.IAP.BuyCrystalAmount(amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>Deactivates <paramref name="panel"/> once its closing animation has had its real time.</summary>
    public IEnumerator ClosePanelAfterAnim(GameObject panel)
    {
        yield return new WaitForRealSeconds(PanelCloseDelay);
        panelCloseThreads.Remove(panel);
        if (IsAlive(panel)) panel.SetActive(false);
    }

    void OpenPanel(GameObject? panel, Animator? animator)
    {
        if (!IsAlive(panel)) return;
        if (panelCloseThreads.Remove(panel!, out Routine? pending)) StopRoutine(pending);
        panel!.SetActive(true);
        animator?.SetBool("Show", true);
    }

    void ClosePanel(GameObject? panel, Animator? animator)
    {
        animator?.SetBool("Show", false);
        CloseAfterAnim(panel);
    }

    void CloseAfterAnim(GameObject? panel)
    {
        if (!IsAlive(panel)) return;
        if (panelCloseThreads.Remove(panel!, out Routine? pending)) StopRoutine(pending);
        panelCloseThreads[panel!] = StartRoutine(ClosePanelAfterAnim(panel!));
    }

    void PlayPanelSound(AudioClip? clip)
    {
        if (gameAudio != null && clip != null) gameAudio.PlayOneShot(clip, 1f);
    }
}
