using System.Collections;
using System.Globalization;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// One slot of the bottom display, on the slot button's object. Its parts are its children by position:
/// 0 the unit image, 1 the shield, 2 the frame, 3 the glow frame, 4 the selection mark, 5 to 7 the goal marks.
/// </summary>
public class SlotManager : Behaviour
{
    const float BadgeFadeLength = 1f;
    static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>Covers the part of the charge still missing: its fill is one minus the charge.</summary>
    public Image? shield;
    /// <summary>The unit's face; its own material's "_EffectAmount" gives the not-ready look at 1.</summary>
    public Image? unitImage;
    public Image? border;
    /// <summary>A glowing frame driven by the bool "Glow".</summary>
    public Animator? glowBorder;
    public GameObject?[] gPointers = new GameObject?[3];
    public GameObject? selectedBorder;
    /// <summary>The badge with the number of goal targets still open for the slot's cop; a slot may have none.</summary>
    public GameObject? goalCounterBoard;
    public Text? goalCounterText;
    public int goalAmount;

    protected override void Awake()
    {
        unitImage = Part<Image>(0);
        shield = Part<Image>(1);
        border = Part<Image>(2);
        glowBorder = Part<Animator>(3);
        selectedBorder = Part<Transform>(4)?.GameObject;
        for (int k = 0; k < gPointers.Length; k++) gPointers[k] = Part<Transform>(5 + k)?.GameObject;
        selectedBorder?.SetActive(false);
        foreach (GameObject? mark in gPointers) mark?.SetActive(false);
        goalCounterBoard?.SetActive(false);
    }

    T? Part<T>(int child) where T : Component =>
        child < Transform.ChildCount ? Transform.GetChild(child).GetComponent<T>() : null;

    public void SetUnitImage(Sprite? sp)
    {
        if (unitImage != null) unitImage.Sprite = sp;
    }

    /// <summary>Takes the charge fraction 0 to 1: at 0 the shield covers the whole slot, at 1 it is gone.</summary>
    public void SetShieldFill(float st)
    {
        if (shield != null) shield.FillAmount = 1f - st;
    }

    /// <summary>1 gives the unit image the not-ready look, 0 the normal one.</summary>
    public void SetEffectAmount(float amount) => unitImage?.Material.SetFloat(MaterialEffects.NotReady, amount);

    public void StartGlowBorder()
    {
        if (glowBorder == null) return;
        glowBorder.GameObject.SetActive(true);
        glowBorder.SetBool("Glow", true);
    }

    public void StopGlowBorder()
    {
        if (glowBorder != null && glowBorder.GameObject.ActiveInHierarchy) glowBorder.SetBool("Glow", false);
    }

    public void TurnRed()
    {
        StopGlowBorder();
        selectedBorder?.SetActive(false);
        if (unitImage != null) unitImage.Color = Red;
        if (border != null) border.Color = Red;
    }

    public void HideBorder() => border?.GameObject.SetActive(false);

    /// <summary>One more goal target for the slot's cop: the badge shows and counts it.</summary>
    public void ActivateMissionGoalPointer()
    {
        goalCounterBoard?.SetActive(true);
        goalAmount++;
        WriteGoalAmount();
    }

    /// <summary>One goal target met: the badge counts down and fades away once none is left.</summary>
    public void DeactivateMissionGoalPointer()
    {
        if (goalAmount <= 0) return;
        goalAmount--;
        WriteGoalAmount();
        if (goalAmount == 0) StartRoutine(FadeOutGoalCounter());
    }

    void WriteGoalAmount()
    {
        if (goalCounterText != null) goalCounterText.Content = goalAmount.ToString(CultureInfo.InvariantCulture);
    }

    IEnumerator FadeOutGoalCounter()
    {
        Image? badge = goalCounterBoard?.GetComponent<Image>();
        float start = Time.GameTime;
        while (true)
        {
            float alpha = Math.Clamp(1f - (Time.GameTime - start) / BadgeFadeLength, 0f, 1f);
            if (badge != null) badge.Color = badge.Color.WithAlpha(alpha);
            if (goalCounterText != null) goalCounterText.Color = goalCounterText.Color.WithAlpha(alpha);
            if (alpha <= 0f) yield break;
            yield return null;
        }
    }
}
