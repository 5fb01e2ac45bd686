/*
 * Fills the unit board's texts, face and badge from a unit's template, its saved record and the
 * world's level multipliers. The opener sets unitName, dataSlot and upgradeCost first; the
 * overload without arguments then looks the identity up by name and passes it to the other, which
 * does the drawing. That one stores the identity and its MoveBehaviour in fields, which the
 * nemesis list reads afterwards. The sign of dataSlot chooses between the unit's own level and the
 * mission's level.
 */
using System.Globalization;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Frontend;

public partial class UnitInfoBoardManager
{
    public const string Highlight = "#24e7e5";
    const string White = "#FFFFFFFF";

    /// <summary>Fills the board for the unit, slot and cost set by the opener; the unit is found by its name.</summary>
    public void RefreshInfoBoard()
    {
        UnitIdentifier? named = WorldManager.world.GetUnitIdentifier(unitName);
        if (named == null)
        {
            // The board keeps its previous content in this case.
            Log.Warning("Unit board: no unit named " + unitName);
            return;
        }
        RefreshInfoBoard(named);
    }

    /// <summary>
    /// Fills the board for the identity the opener holds. The name lookup finds no hooligan robot, and a
    /// hooligan robot may share its name with a cop robot, so the briefing hands over the template's own.
    /// </summary>
    public void RefreshInfoBoard(UnitIdentifier identity)
    {
        WorldManager world = WorldManager.world;
        unit = identity;
        unitMove = unit.GetComponent<MoveBehaviour>();
        // A unit without a MoveBehaviour is shown with the values of a fresh CharType.
        CharType stats = unitMove?.charType ?? new CharType();

        // The field only tells whether a save exists; the record itself is read through the
        // identity's own slot. UpgradeUnit writes through the field, so both must name the same
        // record.
        bool saved = dataSlot >= 0;
        int level, section = 1;
        if (saved)
        {
            unitXP = DataFactoryManager.data.unitData[unit.dataSlot].XP;
            level = world.GetLevel(unitXP);
            section = world.GetSection(unitXP);
        }
        else level = MessengerControl.messenger!.levelNum;

        unitFace.Sprite = unit.unitFaceSprite;
        // The same value from which ShineAcross starts its sweep.
        unitFace.Material.SetFloat(MaterialEffects.Shine, -1f);
        unitNameText.Content = unit.displayName;
        attackText.Content = saved ? unitXP.ToString(CultureInfo.InvariantCulture) : "";
        healthText.Content = saved ? level + "-" + section : MessengerControl.messenger!.levelNum.ToString(CultureInfo.InvariantCulture);

        // Both ranges are shown as the template has them; delays, health and damage are scaled by
        // level.
        moveRangeText.Content = StatLine("MOVE RANGE", stats.moveRange.ToString(CultureInfo.InvariantCulture), "tiles");
        moveDelayText.Content = StatLine("MOVE DELAY", Decimals(GetSpecUsingMultiplier(stats.moveDelay, level, world.moveDelayMultiplier)), "sec");
        attackRangeText.Content = StatLine("ATTACK RANGE", stats.attackRange.ToString(CultureInfo.InvariantCulture), "tiles");
        attackDelayText.Content = StatLine("ATTACK DELAY", Decimals(GetSpecUsingMultiplier(stats.attackDelay, level, world.attackDelayMultiplier)), "sec");
        string targets = Localization.Get("Ground") + (unitMove?.attackFlying == true ? " / " + Localization.Get("Air") : "");
        attack_2Text.Content = StatLine("ATTACK", targets, null);
        // The field names do not match their content here: moveSpeedText carries the health, and
        // attack_2Text above carries the kinds of target.
        moveSpeedText.Content = StatLine("HEALTH", Whole(GetSpecUsingMultiplier(stats.health, level, world.healthMultiplier)), null);
        damageText.Content = StatLine("DAMAGE", Whole(GetSpecUsingMultiplier(stats.Damage, level, world.damageMultiplier)), null);

        // The board is reused from unit to unit, so the previous badge is cleared first. An index
        // of -1, or one past the array, leaves them all hidden.
        foreach (Image badge in unitBadges) badge.GameObject.SetActive(false);
        int shown = BadgeIndex(unit);
        if (shown >= 0 && shown < unitBadges.Length) unitBadges[shown].GameObject.SetActive(true);

        infoOnView = false;
        infoStatButtonText.Content = Localization.Get("INFO");
        // The info and ability texts of the unit serve as localization keys. The ability line is
        // dropped when the unit has none.
        infoText.Content = $"<color={White}>" + Localization.Get(unit.info) + "</color>\n\n"
            + Localization.Get("Nemesis") + $" : <color={White}>" + GetWorstEnemiesNames() + "</color>\n"
            + Localization.Get("Preys") + $" : <color={White}>" + GetPreferredTargetNames() + "</color>\n \n"
            + (unit.specialAbility.Length > 0
                ? Localization.Get("Special") + $" : <color={White}>" + Localization.Get(unit.specialAbility) + "</color>"
                : "");
        pendingXPText.Content = saved ? DataFactoryManager.data.unitData[unit.dataSlot].pendingXP + " XP" : "";

        Button? button = upgradeButton.GetComponent<Button>();
        if (button != null) button.Interactable = true;
        // Without a cost the old number stays in the text, but Update hides that text whenever the
        // cost is 0.
        if (upgradeCost > 0) upgradeCostText.Content = upgradeCost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The statistic at a level: the multiplier applied once per level above the first.</summary>
    public float GetSpecUsingMultiplier(float stat, int level, float multiplier)
    {
        // At level 3 a statistic of 100 with a multiplier of 1.1 becomes 110, then 121. Level 1 or
        // lower returns it unchanged, and a multiplier below 1 shrinks it, as a delay that
        // shortens with level would need.
        for (int k = 1; k < level; k++) stat *= multiplier;
        return stat;
    }

    /// <summary>
    /// Reads the unitMove stored by RefreshInfoBoard; without one the result is an empty text.
    /// </summary>
    public string GetWorstEnemiesNames() =>
        string.Join(" - ", (unitMove?.nemesisList ?? []).Select(nemesis => nemesis.name.ToString()));

    /// <summary>The catalogue's cops, hooligans and cop robots that name this unit among their nemeses.</summary>
    public string GetPreferredTargetNames()
    {
        WorldManager world = WorldManager.world;
        var names = new List<string>();
        // Each template array is paired with its identity array by index, so the two must be kept
        // in the same order or the wrong names appear.
        foreach ((GameObject[] templates, UnitIdentifier[] identities) in new[]
        {
            (world.cops, world.copUnits), (world.hooligans, world.hooliganUnits), (world.copRobots, world.copRobotUnits),
        })
        {
            // Stops at the shorter array, so a template without an identity is skipped.
            for (int i = 0; i < templates.Length && i < identities.Length; i++)
            {
                Nemesis[] nemeses = templates[i].GetComponent<MoveBehaviour>()?.nemesisList ?? [];
                // Compares with the unitName field, not the identity on show, so the opener has to
                // set it even when it passes an identity. A unit that lists the same nemesis twice
                // is named twice.
                names.AddRange(nemeses.Where(nemesis => nemesis.name == unitName).Select(_ => identities[i].unitName.ToString()));
            }
        }
        return string.Join(" - ", names);
    }

    /// <summary>
    /// Gives the position in unitBadges, or -1 for no badge, as for a robot without a
    /// RobotController. A human with a flag other than Cop counts as a hooligan.
    /// </summary>
    static int BadgeIndex(UnitIdentifier identity) => identity.unitType switch
    {
        UnitIdentifier.UnitType.Human => identity.flagID == UnitIdentifier.FlagID.Cop ? 0 : 1,
        UnitIdentifier.UnitType.Robot => identity.GetComponent<RobotController>()?.robotType switch
        {
            RobotController.RobotType.BTU => 2,
            RobotController.RobotType.RTU => 3,
            RobotController.RobotType.HTU => 4,
            _ => -1,
        },
        _ => -1,
    };

    /// <summary>
    /// Both the label and the unit of measure are localization keys, while the value is inserted as
    /// it is. A null unitKey leaves the measure and its space out.
    /// </summary>
    static string StatLine(string label, string value, string? unitKey) =>
        Localization.Get(label) + $" : <color={Highlight}><b>" + value + (unitKey != null ? " " + Localization.Get(unitKey) : "") + "</b></color>";

    static string Decimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Halves go to the even neighbour: 112.5 shows as 112 and 113.5 as 114.
    /// </summary>
    static string Whole(float value) => MathF.Round(value, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);
}
