/*
 * Checks that the menu tells of a damaged save once and plays the backup, and that the line stays
 * hidden after an ordinary launch.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Frontend;
using Vexmora.Game.Tests.Records;

namespace Vexmora.Game.Tests.Frontend;

public class SaveNoticeLineTests : IDisposable
{
    readonly FrontendScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_damaged_save_is_told_on_the_menu_in_one_line_once_and_the_backup_is_played()
    {
        var backup = StartingValues.Load();
        backup.goldCoin = 4321;
        // Both files must be in the folder before the launch, because the save is read there. The
        // unusual gold count then shows which of them was loaded.
        File.WriteAllBytes(Path.Combine(scene.Folder, "playerInfo.dat.backup"), SaveFixtures.Bytes(backup));
        File.WriteAllBytes(Path.Combine(scene.Folder, "playerInfo.dat"), [0, 1, 0, 0, 0, 0xff, 0xff]);

        scene.Launch();

        SaveNoticeLine notice = EngineObject.FindAnyOfType<SaveNoticeLine>()!;
        Assert.True(notice.strip.ActiveInHierarchy);
        Assert.Equal("The save was damaged and is kept aside; the previous save was loaded.", notice.line.Content);
        Assert.Equal(4321, FrontendScene.Data.goldCoin);

        // The second arrival builds a new menu, and the notice must not come up again on it.
        scene.Arrive();
        Assert.False(EngineObject.FindAnyOfType<SaveNoticeLine>()!.strip.ActiveInHierarchy);
    }

    [Fact]
    public void A_save_that_works_shows_no_line()
    {
        scene.Launch();

        Assert.False(EngineObject.FindAnyOfType<SaveNoticeLine>()!.strip.ActiveInHierarchy);
    }
}
