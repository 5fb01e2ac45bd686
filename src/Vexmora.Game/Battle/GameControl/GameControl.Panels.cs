using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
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
    public GameObject? adsRewardPanel;
    public int adsRewardAmount;
    public AudioClip? panelOpen;
    public AudioClip? panelClose;
}
