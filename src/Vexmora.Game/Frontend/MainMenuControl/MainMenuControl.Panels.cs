using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    public const string ShowFlag = "Show";
    /// <summary>How long a panel's closing animation runs before the panel is switched off.</summary>
    public const float PanelCloseDelay = 0.6f;

    // each panel with the animator whose flag "Show" opens and closes it
    public GameObject missionBoard = null!;
    public Animator missionBoardAnim = null!;
    public GameObject unitInfoPanel = null!;
    public Animator unitInfoAnim = null!;
    public GameObject allPanelContainer = null!;
    public Animator containerAnim = null!;
    public GameObject confirmPurchasePanel = null!;
    public Animator confirmPurchasePanelAnim = null!;
    public GameObject audioPanel = null!;
    public Animator audioPanelAnim = null!;
    public GameObject noCrystalPanel = null!;
    public Animator noCrystalBoardAnim = null!;
    public GameObject noGoldPanel = null!;
    public Animator noGoldBoardAnim = null!;
    public GameObject adsRequestPanel = null!;
    public Animator adsRequestBoardAnim = null!;
    public GameObject languagePanel = null!;
    public Animator languageBoardAnim = null!;

    /// <summary>Pages through the sliding panels: page 0 the units, page 1 the cards, page 2 the lessons.</summary>
    public PagedScrollView container = null!;
    /// <summary>Pages through the levels, page L - 1 for level L.</summary>
    public PagedScrollView levelContainer = null!;
    public GameObject[] allSlidingPanels = [];
    /// <summary>Covers the screen against touches while a battle loads.</summary>
    public GameObject touchBlock = null!;
    /// <summary>The darkening overlay, with the trigger "FadeOut".</summary>
    public Animator dark = null!;
    public MissionBoardManager missionBoardManager = null!;
    /// <summary>Filled in by the board itself when it is enabled and finds this empty.</summary>
    public UnitInfoBoardManager? unitInfoBoardManager;

    // A panel opened again within its closing time must stay open: its pending close is dropped.
    readonly Dictionary<GameObject, Routine> pendingCloses = new();

    /// <summary>Waits for the closing animation, then switches the panel off.</summary>
    public static IEnumerator ClosePanelAfterAnim(GameObject panel)
    {
        yield return new WaitForSeconds(PanelCloseDelay);
        panel.SetActive(false);
    }

    void OpenPanel(GameObject panel, Animator anim)
    {
        if (pendingCloses.Remove(panel, out Routine? close)) StopRoutine(close);
        panel.SetActive(true);
        anim.SetBool(ShowFlag, true);
    }

    void ClosePanel(GameObject panel, Animator anim)
    {
        anim.SetBool(ShowFlag, false);
        if (pendingCloses.Remove(panel, out Routine? earlier)) StopRoutine(earlier);
        pendingCloses[panel] = StartRoutine(ClosePanelAfterAnim(panel));
    }

    void PlayEffect(AudioClip? clip)
    {
        if (clip != null) mainMenuAudio.PlayOneShot(clip);
    }

    public void MissionBoardOpen()
    {
        OpenPanel(missionBoard, missionBoardAnim);
        PlayEffect(panelOpenSound);
    }

    public void MissionBoardClose()
    {
        ClosePanel(missionBoard, missionBoardAnim);
        PlayEffect(panelCloseSound);
    }

    public void ConfirmPurchasePanelOpen()
    {
        OpenPanel(confirmPurchasePanel, confirmPurchasePanelAnim);
        PlayEffect(panelOpenSound);
    }

    public void ConfirmPurchasePanelClose()
    {
        ClosePanel(confirmPurchasePanel, confirmPurchasePanelAnim);
        PlayEffect(panelCloseSound);
    }

    public void UnitButtonFunc() => OpenContainerOnPage(0);

    public void CardPurchasePanelOpen() => OpenContainerOnPage(1);

    void OpenContainerOnPage(int page)
    {
        container.StartingPage = page;
        OpenPanel(allPanelContainer, containerAnim);
    }

    /// <summary>Opens the sliding panels on page <paramref name="num"/> with the selected level in view.</summary>
    public void PanelOpen(int num)
    {
        if (missionBoard.ActiveSelf) MissionBoardClose();
        container.StartingPage = num;
        levelContainer.StartingPage = selectedLevelNum - 1;
        OpenPanel(allPanelContainer, containerAnim);
        PlayEffect(panelOpenSound);

        RefreshPurchaseCards();
        for (int n = 0; n < totalPurchasableCards && n < cardImages.Count; n++)
            ShowCardAvailability(n, DataFactoryManager.data.xpPurchaseCards[n].available);
        RefreshSettingsPanel();
        if (allPanelContainer.ActiveInHierarchy) container.ScrollToPage(num);
    }

    public void UnitPanelContainerClose()
    {
        ClosePanel(allPanelContainer, containerAnim);
        PlayEffect(panelCloseSound);
    }

    public void ShowUnitInfoPanel()
    {
        CancelInvoke(nameof(CloseUnitInfoPanel));
        OpenPanel(unitInfoPanel, unitInfoAnim);
        PlayEffect(panelOpenSound);
    }

    public void HideUnitInfoPanel()
    {
        unitInfoAnim.SetBool(ShowFlag, false);
        UnitInfoBoardManager? board = unitInfoAnim.GetComponent<UnitInfoBoardManager>();
        board?.unitBox?.RefreshUnitBox();
        CancelInvoke(nameof(CloseUnitInfoPanel));
        Invoke(nameof(CloseUnitInfoPanel), PanelCloseDelay);
        PlayEffect(panelCloseSound);
    }

    public void CloseUnitInfoPanel() => unitInfoPanel.SetActive(false);

    // Buttons of the menu scene that have nothing to do.
    public void UnitBoardClose() { }
    public void CrystalPurchasePanelOpen() { }
    public void CrystalPurchasePanelClose() { }
    public void GoldPurchasePanelOpen() { }
    public void GoldPurchasePanelClose() { }
    public void CardPurchasePanelClose() { }
}
