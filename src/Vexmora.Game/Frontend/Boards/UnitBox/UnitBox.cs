/*
 * Turns a unit's saved record into a level text, two fill bars and a fire marker, and prices the
 * buy-in of its pending experience. Enabling the box or calling RefreshUnitBox starts the Refresh
 * coroutine, which copies the record into the fields and then draws from them. OnClick judges by
 * the fields and bars the last refresh left behind, so a refresh has to finish before a tap can
 * price anything. It then hands slot, name and cost to the unit board and opens its panel.
 */
using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

/// <summary>
/// One unit's box on the squad board: its level, its progress through the current tenth of the level and
/// the pending experience waiting to be bought in. A tap opens the unit board priced for the upgrade.
/// </summary>
public partial class UnitBox : Behaviour
{
    public UnitIdentifier.UnitName unitName;
    public int unitDataSlot;
    public Image unitCardImage = null!;
    public Image pendingXPBar = null!;
    public Image xpBar = null!;
    public Text levelText = null!;
    /// <summary>Flag "Green": the pending experience reaches the next level.</summary>
    public GameObject cardFire = null!;
    public int unitXP;
    public int unitPendingXP;
    public int level;
    public int section;
    /// <summary>Width of a section of the current level; 0 at the last level.</summary>
    public int segment;
    public MainMenuControl mainMenuControl = null!;
    public UnitInfoBoardManager unitInfo = null!;

    protected override void OnEnable() => StartRoutine(Refresh());

    protected override void Start()
    {
        // The children are found by position, so reordering them in the scene would bind the wrong
        // parts.
        pendingXPBar = Transform.GetChild(0).GetComponent<Image>()!;
        xpBar = Transform.GetChild(1).GetComponent<Image>()!;
        levelText = Transform.GetChild(3).GetComponent<Text>()!;
        cardFire = Transform.GetChild(4).GameObject;
        mainMenuControl = GameObject.Find(MainMenuControl.ObjectName)!.GetComponent<MainMenuControl>()!;
        cardFire.SetActive(false);
        levelText.Content = "";
        xpBar.FillAmount = 0f;
        pendingXPBar.FillAmount = 0f;
    }

    /// <summary>
    /// Returns before anything is redrawn, because the coroutine waits two frames first.
    /// </summary>
    public void RefreshUnitBox() => StartRoutine(Refresh());

    /// <summary>
    /// Needs a name the world knows: the slot is read straight from the identity found.
    /// </summary>
    public void GetDataSlot() => unitDataSlot = WorldManager.world.GetUnitIdentifier(unitName)!.dataSlot;

    /// <summary>
    /// Not clamped, so callers clamp the result, and the two bounds must differ. 124 between 120
    /// and 130 gives 0.4.
    /// </summary>
    public float MapToBarFillAmount(float value, float inMin, float inMax) => (value - inMin) / (inMax - inMin);

    IEnumerator Refresh()
    {
        // OnEnable can start this before Start has run; waiting a frame lets Start find the bars
        // and blank them first, instead of wiping the values drawn here.
        yield return null;
        GetDataSlot();
        yield return null;

        WorldManager world = WorldManager.world;
        int[] pts = world.xpLevelPoints;
        UnitData unit = DataFactoryManager.data.unitData[unitDataSlot];
        unitXP = unit.XP;
        unitPendingXP = unit.pendingXP;
        level = world.GetLevel(unitXP);
        // Levels count from 1: pts[level - 1] is where the current level begins and pts[level]
        // where the next one does. The tenth is rounded up, so a level from 100 to 195 gets a
        // segment of 10, not 9.5.
        segment = level < pts.Length ? (int)MathF.Ceiling((pts[level] - pts[level - 1]) / 10f) : 0;
        section = world.GetSection(unitXP);

        if (unit.unlocked)
        {
            unitCardImage.Material.SetFloat(MaterialEffects.GrayScaleFadeName, 0f);
            bool top = level >= pts.Length;
            levelText.Content = top ? Localization.Get("MAX LEVEL") : Localization.Get("LEVEL ") + level + "/" + section;
            // With a level starting at 100 and a segment of 10, section 3 runs from 120 to 130:
            // 124 XP fills 0.4, and 7 pending XP carries the second bar to its cap of 1. At the
            // last level the segment is 0 and both bounds coincide, so the bars are set to 1
            // without dividing.
            float start = pts[level - 1] + segment * (section - 1);
            float end = pts[level - 1] + segment * section;
            xpBar.FillAmount = top ? 1f : Math.Clamp(MapToBarFillAmount(unitXP, start, end), 0f, 1f);
            pendingXPBar.FillAmount = top ? 1f : Math.Clamp(MapToBarFillAmount(unitXP + unitPendingXP, start, end), 0f, 1f);
            // Reads the two bars just set, so it must come after them. At the last level both are
            // full and it is false.
            bool completes = SectionCompleted;
            cardFire.SetActive(completes);
            if (completes) cardFire.GetComponent<Animator>()?.SetBool("Green", world.WillUnitUpgradeToNextLevel(unitDataSlot));
        }
        else
        {
            unitCardImage.Material.SetFloat(MaterialEffects.GrayScaleFadeName, 1f);
            levelText.Content = "";
            xpBar.FillAmount = 0f;
            pendingXPBar.FillAmount = 0f;
            cardFire.SetActive(false);
        }
        unitCardImage.Enabled = false;
        unitCardImage.Enabled = true;
    }

    /// <summary>The pending experience completes the current section: only then can it be bought.</summary>
    bool SectionCompleted => xpBar.FillAmount < 1f && pendingXPBar.FillAmount == 1f;

    public void OnClick()
    {
        int cost = 0;
        // The price is rounded up to whole gold: 100 pending XP gives 15.58, so 16.
        if (unitPendingXP > 0 && DataFactoryManager.data.unitData[unitDataSlot].unlocked)
            cost = Math.Max(1, (int)MathF.Ceiling(unitPendingXP / 9.63f * 1.5f));
        if (SectionCompleted)
        {
            cardFire.SetActive(true);
            bool green = WorldManager.world.WillUnitUpgradeToNextLevel(unitDataSlot);
            cardFire.GetComponent<Animator>()?.SetBool("Green", green);
            unitInfo.greenUpgrade = green;
        }
        else
        {
            // Pending experience short of the section's end cannot be bought; a cost of 0 makes
            // the board offer no upgrade.
            cardFire.SetActive(false);
            cost = 0;
        }
        // The board reads the name and slot while it refreshes, so they are set before that call.
        unitInfo.unitBox = this;
        unitInfo.dataSlot = unitDataSlot;
        unitInfo.unitName = unitName;
        unitInfo.upgradeCost = cost;
        unitInfo.RefreshInfoBoard();
        mainMenuControl.ShowUnitInfoPanel();
    }
}
