/*
 * Stops at the first broken rule by throwing a ContentException that names the file, the record
 * and the field. Validate first indexes the entries by name and checks each one alone, then the
 * cannon, then the catalogue lists, which are resolved through that index, and last the save slots
 * across entries. UnitCatalogue.Load runs Validate on each file it reads. ValidateSlots is a
 * separate call because it needs the number of unit records in the save, which the file itself
 * doesn't hold.
 */
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Content;

/// <summary>
/// The rules a unit identities file must keep: one entry per name, sides and kinds that match the catalogue
/// lists, save slots where the save expects them (cops from 0, cop robots from 8, the rest negative) and
/// statistics a battle can run with.
/// </summary>
public static class UnitCatalogueValidator
{
    /// <summary>Save slots below this belong to cops; cop robots start here.</summary>
    public const int FirstRobotSlot = 8;

    public static void Validate(UnitCatalogueFile file, string fileName)
    {
        var byName = new Dictionary<UnitName, UnitEntry>();
        for (int i = 0; i < file.units.Count; i++)
        {
            UnitEntry u = file.units[i];
            string record = $"$.units[{i}]";
            // The crate's entry is indexed under None like any other name, so a second unnamed
            // entry counts as a duplicate.
            if (!byName.TryAdd(u.unitName, u))
                throw new ContentException(fileName, record, "unitName", $"{u.unitName} appears twice");
            CheckEntry(u, fileName, record);
        }
        // None is one of the enum's values, so this also demands the crate's entry. A value added
        // to UnitName makes a file without a matching entry fail here.
        foreach (UnitName name in Enum.GetValues<UnitName>())
            if (!byName.ContainsKey(name))
                throw new ContentException(fileName, "$.units", "unitName", $"no entry for {name}");
        CheckCannon(file.cannon, fileName);

        CheckList(file.catalogue.cops, "cops", byName, fileName, FlagID.Cop, UnitType.Human);
        CheckList(file.catalogue.hooligans, "hooligans", byName, fileName, FlagID.Hooligaan, UnitType.Human);
        CheckList(file.catalogue.copRobots, "copRobots", byName, fileName, FlagID.Cop, UnitType.Robot);
        // The null side skips the side test: an entry holds one home side, yet a robot may stand
        // in both robot lists.
        CheckList(file.catalogue.hooliganRobots, "hooliganRobots", byName, fileName, null, UnitType.Robot);

        // Every named unit is fielded by the catalogue; only the crate stands outside it.
        var listed = file.catalogue.cops.Concat(file.catalogue.hooligans).Concat(file.catalogue.copRobots)
            .Concat(file.catalogue.hooliganRobots).ToHashSet();
        foreach (UnitName name in Enum.GetValues<UnitName>())
            if (name != UnitName.None && !listed.Contains(name))
                throw new ContentException(fileName, "$.catalogue", "(lists)", $"{name} is in no catalogue list");

        // Negative slots are left out, so many units may share -1. CheckEntry has already kept
        // cops in 0 to 7 and cop robots from 8 up, so a clash is between two of the same kind: of
        // two cops with slot 3, the later is reported and the earlier named.
        var slots = new Dictionary<int, UnitName>();
        foreach (UnitEntry u in file.units.Where(u => u.dataSlot >= 0))
            if (!slots.TryAdd(u.dataSlot, u.unitName))
                throw new ContentException(fileName, RecordOf(file, u), "dataSlot",
                    $"slot {u.dataSlot} is taken by {slots[u.dataSlot]} too");
    }

    /// <summary>Every save slot the identities use must exist in the save's starting records.</summary>
    public static void ValidateSlots(UnitCatalogueFile file, string fileName, int savedUnitSlots)
    {
        // Slots count from 0, so with 10 records slot 9 passes and slot 10 fails. Negative slots
        // pass, as they point at no record.
        foreach (UnitEntry u in file.units)
            if (u.dataSlot >= savedUnitSlots)
                throw new ContentException(fileName, RecordOf(file, u), "dataSlot",
                    $"slot {u.dataSlot} is beyond the save's {savedUnitSlots} unit records");
    }

    static void CheckEntry(UnitEntry u, string file, string record)
    {
        // Throws, so the checks below run only while the earlier ones have passed.
        void Fail(string field, string problem) => throw new ContentException(file, record, field, problem);

        if (string.IsNullOrWhiteSpace(u.displayName)) Fail("displayName", "empty");
        if (u.startLvl < 1) Fail("startLvl", "below 1");
        // Written as a negated comparison so that NaN fails too; "<= 0" would let it through. The
        // float statistics below use the same form.
        if (!(u.healthBarHeight > 0)) Fail("healthBarHeight", "must be above 0");

        // False for the crate and the cannon, which have no name, for hooligans and for towers;
        // these must carry a negative slot.
        bool savedOnCopSide = u.unitName != UnitName.None && u.flagID == FlagID.Cop && u.unitType != UnitType.Tower;
        if (!savedOnCopSide && u.dataSlot >= 0) Fail("dataSlot", "must be negative for units without saved progress");
        if (savedOnCopSide && u.unitType == UnitType.Human && u.dataSlot is < 0 or >= FirstRobotSlot)
            Fail("dataSlot", $"a cop's slot lies in 0 to {FirstRobotSlot - 1}");
        // Slot 8 passes, 7 and -1 fail. The upper end is left to ValidateSlots.
        if (savedOnCopSide && u.unitType == UnitType.Robot && u.dataSlot < FirstRobotSlot)
            Fail("dataSlot", $"a cop robot's slot starts at {FirstRobotSlot}");

        // A robot entry without a robotType holds null, which matches none of the three types and
        // fails here.
        if (u.unitType == UnitType.Robot && !UnitCatalogue.IsBattleRobotType(u.robotType))
            Fail("robotType", "a robot needs BTU, HTU or RTU");
        if (u.unitType != UnitType.Robot && u.robotType != null) Fail("robotType", "only robots have one");
        if (u.unitType != UnitType.Robot && u.leaderKiller) Fail("leaderKiller", "only robots hunt the leader");

        Stats s = u.charType;
        if (!(s.health > 0)) Fail("charType.health", "must be above 0");
        if (s.moveRange < 0) Fail("charType.moveRange", "negative");
        // Zero is allowed here, unlike the attack delay below, which must be positive.
        if (!(s.moveDelay >= 0)) Fail("charType.moveDelay", "negative");
        if (s.attackRange < 0) Fail("charType.attackRange", "negative");
        if (!(s.attackDelay > 0)) Fail("charType.attackDelay", "must be above 0");
        if (s.Damage < 0) Fail("charType.Damage", "negative");
        // Tested for robots only, since they are the units with a price: 1 passes, 0.5 fails.
        if (u.unitType == UnitType.Robot && !(s.summonDelay >= 1))
            Fail("charType.summonDelay", "a robot's price (its whole seconds) must be at least 1");
    }

    // Missions place it for the hooligans only; as an unnamed tower it keeps its statistics at every level.
    static void CheckCannon(UnitEntry cannon, string file)
    {
        const string record = "$.cannon";
        if (cannon.unitName != UnitName.None) throw new ContentException(file, record, "unitName", "a cannon has no name: None");
        if (cannon.flagID != FlagID.Hooligaan) throw new ContentException(file, record, "flagID", "a cannon fights for the Hooligaan side");
        if (cannon.unitType != UnitType.Tower) throw new ContentException(file, record, "unitType", "a cannon is a Tower");
        // Runs after the side, name and type are settled, so the shared rules treat the cannon as
        // a unit without saved progress: negative slot, no robotType, no leaderKiller.
        CheckEntry(cannon, file, record);
        // CheckEntry accepts a range of 0 for other units, so the stricter limit is added here.
        if (cannon.charType.attackRange < 1) throw new ContentException(file, record, "charType.attackRange", "a cannon needs a range of at least 1");
    }

    /// <summary>
    /// Checks one list by itself; an empty one passes here, and Validate then reports the units
    /// that no list holds.
    /// </summary>
    static void CheckList(List<UnitName> names, string list, Dictionary<UnitName, UnitEntry> byName, string file,
        FlagID? side, UnitType type)
    {
        for (int i = 0; i < names.Count; i++)
        {
            string record = $"$.catalogue.{list}[{i}]";
            // The crate is in the index, so it needs its own test to be kept out of the lists.
            if (!byName.TryGetValue(names[i], out UnitEntry? u) || u.unitName == UnitName.None)
                throw new ContentException(file, record, "(name)", $"{names[i]} cannot stand in this list");
            if (u.unitType != type || (side != null && u.flagID != side))
                throw new ContentException(file, record, "(name)", $"{names[i]} is not a {side} {type}");
            // IndexOf gives the first position of a name: one standing at 0 and 2 yields 0 when i
            // is 2, and the second mention is reported.
            if (names.IndexOf(names[i]) != i)
                throw new ContentException(file, record, "(name)", $"{names[i]} is listed twice");
        }
    }

    /// <summary>
    /// UnitEntry defines no equality, so IndexOf compares references and finds this very entry,
    /// giving for example "$.units[4]".
    /// </summary>
    static string RecordOf(UnitCatalogueFile file, UnitEntry u) => $"$.units[{file.units.IndexOf(u)}]";
}
