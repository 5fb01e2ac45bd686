/*
 * Checks the authored starting values of a save and the validation that guards them. The loading
 * tests pin the unit count, the open mission and the independence of each loaded copy. The broken
 * cases each spoil one value of a loaded copy and expect a ContentException that names the file,
 * record and field.
 */
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Records.Content;

public class StartingValuesTests
{
    [Fact]
    public void The_authored_values_load_with_only_the_first_mission_open()
    {
        DataBank start = StartingValues.Load();

        Assert.Equal(16, start.unitData!.Count);
        // Flattens level and mission into one number, ten missions to a level, so level 2 mission
        // 3 counted from zero is 23. Only number 0 may be open.
        Assert.Equal([0], start.missionData!.SelectMany((level, l) =>
            level.missionUnlocked.Select((open, m) => (open, index: l * 10 + m))).Where(x => x.open).Select(x => x.index));
        Assert.True(start.soundFlag && start.musicFlag);
    }

    [Fact]
    public void Each_load_gives_lists_of_its_own()
    {
        // A shared list would let changes made in one save leak into the next new one.
        Assert.NotSame(StartingValues.Load().unitData, StartingValues.Load().unitData);
    }

    [Theory]
    [InlineData("short unit list", "$", "unitData")]
    [InlineData("introductions differ", "$", "unitIntroduced")]
    [InlineData("six tutorial parts", "$", "tutorialStar")]
    [InlineData("missing level list", "$", "missionData")]
    [InlineData("nine missions", "$.missionData[4]", "missionStars")]
    [InlineData("first mission closed", "$.missionData[0]", "missionUnlocked[0]")]
    [InlineData("three cards", "$", "xpPurchaseCards")]
    [InlineData("card past the catalogue", "$.xpPurchaseCards[2]", "unitIndex")]
    [InlineData("tower card", "$.xpPurchaseCards[1]", "unitType")]
    [InlineData("loud", "$", "musicVolume")]
    [InlineData("level 8", "$", "gameLevel")]
    public void Broken_values_name_the_record_and_field(string fault, string record, string field)
    {
        DataBank start = StartingValues.Load();
        switch (fault)
        {
            case "short unit list": start.unitData!.RemoveAt(15); break;
            // Makes this list one longer than the unit list, whose length it must match.
            case "introductions differ": start.unitIntroduced!.Add(false); break;
            case "six tutorial parts": start.tutorialStar!.RemoveAt(0); break;
            case "missing level list": start.missionData = null; break;
            // Removes the tenth entry, so the fault is reported on that level's record and not on
            // the root.
            case "nine missions": start.missionData![4].missionStars.RemoveAt(9); break;
            case "first mission closed": start.missionData![0].missionUnlocked[0] = false; break;
            case "three cards": start.xpPurchaseCards!.RemoveAt(3); break;
            // The index is checked against the unit catalogue, which is why Validate takes it as
            // well.
            case "card past the catalogue": start.xpPurchaseCards![2].unitIndex = 8; break;
            // Cards are sold for humans and robots, so a tower is refused even with an index in
            // range.
            case "tower card": start.xpPurchaseCards![1].unitType = UnitIdentifier.UnitType.Tower; break;
            case "loud": start.musicVolume = 1.5f; break;
            case "level 8": start.gameLevel = 8; break;
        }

        var error = Assert.Throws<ContentException>(() => StartingValues.Validate(start, UnitCatalogue.Load()));
        Assert.Equal((StartingValues.File, record, field), (error.File, error.Record, error.Field));
    }
}
