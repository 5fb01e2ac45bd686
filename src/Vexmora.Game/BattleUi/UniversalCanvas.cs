using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// The panel canvas that lives for the whole run, across scenes, with the not-enough-crystal and
/// not-enough-gold notices. The first copy stays; a copy in a later scene removes itself.
/// Its operations are bound to buttons.
/// </summary>
public class UniversalCanvas : Behaviour
{
    const float HideDelay = 0.6f;

    public static UniversalCanvas? canvas;

    public GameObject? noCrystalPanel;
    /// <summary>The crystal panel's board, bool "Show".</summary>
    public Animator? noCrystalBoardAnim;
    public GameObject? noGoldPanel;
    /// <summary>The gold panel's board, bool "Show".</summary>
    public Animator? noGoldBoardAnim;

    Routine? crystalHiding, goldHiding;

    protected override void Awake()
    {
        if (!IsAlive(canvas))
        {
            DontDestroyOnLoad(GameObject);
            canvas = this;
        }
        else if (canvas != this)
        {
            Destroy(GameObject);
        }
    }

    protected override void Start()
    {
        noCrystalPanel?.SetActive(false);
        noGoldPanel?.SetActive(false);
    }

    public void OpenNoCrystalPanel() => Open(noCrystalPanel, noCrystalBoardAnim, ref crystalHiding);

    public void OpenNoGoldPanel() => Open(noGoldPanel, noGoldBoardAnim, ref goldHiding);

    public void CloseNoCrystalPanel() => Close(noCrystalPanel, noCrystalBoardAnim, ref crystalHiding);

    public void CloseNoGoldPanel() => Close(noGoldPanel, noGoldBoardAnim, ref goldHiding);

    void Open(GameObject? panel, Animator? board, ref Routine? hiding)
    {
        // A panel opened again while it was closing stays open.
        StopHiding(ref hiding);
        panel?.SetActive(true);
        board?.SetBool("Show", true);
    }

    void Close(GameObject? panel, Animator? board, ref Routine? hiding)
    {
        board?.SetBool("Show", false);
        StopHiding(ref hiding);
        hiding = StartRoutine(HideThread(panel));
    }

    void StopHiding(ref Routine? hiding)
    {
        if (hiding != null) StopRoutine(hiding);
        hiding = null;
    }

    // Game time: while the game stands still a closed panel stays on screen.
    static IEnumerator HideThread(GameObject? panel)
    {
        yield return new WaitForSeconds(HideDelay);
        if (IsAlive(panel)) panel!.SetActive(false);
    }
}
