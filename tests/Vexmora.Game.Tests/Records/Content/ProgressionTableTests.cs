/*
 * Checks that the authored progression table loads and that validation reports the exact place of
 * a fault. Each broken case loads the table, spoils one field and expects a ContentException
 * carrying the file, record and field.
 */
using Vexmora.Game.Content;

namespace Vexmora.Game.Tests.Records.Content;

public class ProgressionTableTests
{
    [Fact]
    public void The_authored_table_loads()
    {
        ProgressionTable table = ProgressionTable.Load();

        Assert.Equal(12, table.dailyCardRefreshHour);
        Assert.Equal(0, table.xpLevelPoints[0]);
        Assert.True(table.playerXPLevels.Length >= StartingValues.Levels, "a rank per campaign level");
    }

    /// <summary>
    /// The record is "$" for the table itself and a path such as "$.playerXPLevels[1]" for an entry
    /// in a list.
    /// </summary>
    [Theory]
    [InlineData("hour", "$", "dailyCardRefreshHour")]
    [InlineData("no ranks", "$", "playerXPLevels")]
    [InlineData("rank without name", "$.playerXPLevels[1]", "levelName")]
    [InlineData("ranks out of order", "$.playerXPLevels[2]", "levelXPBound")]
    [InlineData("equal thresholds", "$", "xpLevelPoints[3]")]
    [InlineData("zero multiplier", "$", "damageMultiplier")]
    [InlineData("no gold border", "$", "borderGold")]
    public void A_broken_table_names_the_record_and_field(string fault, string record, string field)
    {
        ProgressionTable table = ProgressionTable.Load();
        switch (fault)
        {
            // Hours run from 0 to 23, so 24 is the first value out of range.
            case "hour": table.dailyCardRefreshHour = 24; break;
            case "no ranks": table.playerXPLevels = []; break;
            // A name of only spaces counts as missing.
            case "rank without name": table.playerXPLevels[1].levelName = " "; break;
            // Equal bounds are enough to fail, as they must rise strictly; the later entry is the
            // one named.
            case "ranks out of order": table.playerXPLevels[2].levelXPBound = table.playerXPLevels[1].levelXPBound; break;
            case "equal thresholds": table.xpLevelPoints[3] = table.xpLevelPoints[2]; break;
            case "zero multiplier": table.damageMultiplier = 0; break;
            case "no gold border": table.borderGold = ""; break;
        }

        var error = Assert.Throws<ContentException>(() => ProgressionTable.Validate(table));
        Assert.Equal((ProgressionTable.File, record, field), (error.File, error.Record, error.Field));
    }
}
