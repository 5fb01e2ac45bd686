using System.Collections;
using System.Globalization;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public bool ultimateMessagePermit;
    /// <summary>Shown after the first win of the campaign's last mission.</summary>
    public GameObject? ultimateExitButton;
    public GameObject? restartButton;
    public GameObject? loseRestartButton;
    public GameObject? replayButton;
    /// <summary>Opens the briefing from the result panel, where the reason for the end can still be read.</summary>
    public Button? reportButton_Result;
    public GameObject? topHUD;
    public GameObject? bottomHUD;
    public Image? copRobotUnitsBar;
    public GameObject? gameOverPanel;
    public Slot_GameOver?[] copGameOverSlots = [];
    public Slot_GameOver?[] copRobotGameOverSlots = [];
    public Text?[] copGameOverSlotTexts = [];
    public Text?[] copRobotGameOverSlotTexts = [];
    public ParticleSystem?[] copGameOverSlotBlasts = [];
    public ParticleSystem?[] copRobotGameOverSlotBlasts = [];
    public bool[] xpGrowAnimEnd = new bool[6];
    /// <summary>The accomplishments panel and its entries.</summary>
    public GameObject? accPanel;
    public GameObject?[] accs = [];
    // End-of-battle effects and titles.
    public GameObject? winTileEffect;
    public GameObject? loseTileEffect;
    public GameObject? blackShade;
    public GameObject? goldRay;
    public GameObject? goldStars;
    public GameObject? silverStars;
    public GameObject? winner;
    public GameObject? failed;

    static readonly Vector3 TutorialStarsOffset = new(0f, -0.5f, 0f);

    /// <summary>Fills the result panel with the squad's slots and shows it with the way on for the outcome.</summary>
    public void GameOverPanelAction()
    {
        for (int i = 0; i < cops.Length; i++)
        {
            MoveBehaviour? cop = IsAlive(cops[i]) ? cops[i]!.GetComponent<MoveBehaviour>() : null;
            Slot_GameOver? slot = i < copGameOverSlots.Length ? copGameOverSlots[i] : null;
            if (slot?.slotImage != null) slot.slotImage.Sprite = cop?.SlotSprite;
            Slot_GameOver? robotSlot = i < copRobotGameOverSlots.Length ? copRobotGameOverSlots[i] : null;
            if (robotSlot == null) continue;
            GameObject? robot = FirstRobotKind(i);
            robotSlot.GameObject.SetActive(robot != null);
            if (robot != null && robotSlot.slotImage != null) robotSlot.slotImage.Sprite = robot.GetComponent<MoveBehaviour>()?.SlotSprite;
        }
        SetShown(gameOverPanel, true);
        SetShown(stars == 0 ? loseRestartButton : coinCardsShowButton, true);
        StartRoutine(GameOverSlotTextThread());
    }

    /// <summary>Every slot reads 0, then a second later all count up side by side.</summary>
    public IEnumerator GameOverSlotTextThread()
    {
        foreach (Text? text in copGameOverSlotTexts.Concat(copRobotGameOverSlotTexts))
            if (text != null) text.Content = "0";
        yield return new WaitForSeconds(1f);
        for (int i = 0; i < copGameOverSlots.Length && i < cops.Length; i++)
            StartRoutine(XPGrowAnim(At(copGameOverSlotTexts, i), XPOf(copUnits[i]), copGameOverSlots[i],
                At(copGameOverSlotBlasts, i), i));
        for (int i = 0; i < copRobotGameOverSlots.Length && i < cops.Length; i++)
        {
            GameObject? robot = FirstRobotKind(i);
            if (robot == null) continue;
            StartRoutine(XPGrowAnim(At(copRobotGameOverSlotTexts, i), XPOf(robot.GetComponent<UnitIdentifier>()),
                copRobotGameOverSlots[i], At(copRobotGameOverSlotBlasts, i), 3 + i));
        }
    }

    /// <summary>
    /// Counts one slot up by one a frame to its amount, then bounces and bursts; leaving the panel ends the
    /// count where it stands.
    /// </summary>
    public IEnumerator XPGrowAnim(Text? xpText, int amount, Slot_GameOver? slot, ParticleSystem? slotBlast, int xpNum)
    {
        for (int n = 1; ; n++)
        {
            if (n > amount)
            {
                slot?.BounceImage();
                if (slotBlast != null && slotBlast.GameObject.ActiveInHierarchy) slotBlast.Play();
                if (xpNum < xpGrowAnimEnd.Length) xpGrowAnimEnd[xpNum] = true;
                yield break;
            }
            if (xpText != null) xpText.Content = n.ToString(CultureInfo.InvariantCulture);
            if (!IsAliveAndActive(gameOverPanel)) yield break;
            yield return null;
        }
    }

    /// <summary>Reveals that many stars; the tutorial's reveal sits a little lower.</summary>
    public void ShowStars(int stars)
    {
        if (!IsAlive(goldStars)) return;
        Vector3 position = goldStars!.Transform.Position;
        if (MessengerControl.messenger is { isTutorial: true }) position += TutorialStarsOffset;
        starFxController? reveal = Instantiate(goldStars, position, 0f).GetComponent<starFxController>();
        if (reveal != null) reveal.ea = stars;
    }

    public void ShowWinner() => SetShown(winner, true);

    public void ShowFailed() => SetShown(failed, true);

    /// <summary>Opens or closes the accomplishment panel.</summary>
    public void ShowAccPanel()
    {
        if (IsAlive(accPanel)) accPanel!.SetActive(!accPanel.ActiveInHierarchy);
    }

    GameObject? FirstRobotKind(int copIndex)
    {
        MoveBehaviour? cop = copIndex < cops.Length && IsAlive(cops[copIndex]) ? cops[copIndex]!.GetComponent<MoveBehaviour>() : null;
        GameObject? robot = cop != null && cop.robotInstances.Length > 0 ? cop.robotInstances[0] : null;
        return IsAlive(robot) ? robot : null;
    }

    static T? At<T>(T?[] items, int i) where T : class => i < items.Length ? items[i] : null;
}
