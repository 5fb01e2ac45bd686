/*
 * Starts the game up to its menu, copies each mission's record into the shared messenger and has
 * the mission board refresh its description from it. The laid-out pieces are then measured with
 * the window's font, once in English and once in French. Overflows are collected rather than
 * asserted one by one, so a failure lists every briefing that is too long.
 */
using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;

namespace Vexmora.Render.Tests;

/// <summary>Every mission's goals and hint, laid out with the window's font, stay inside the menu's briefing box.</summary>
[Collection(WindowCollection.Name)]
public class BriefingFitTests(HiddenWindow window)
{
    [DisplayFact]
    public void Every_briefing_fits_above_the_crystal_lines_in_both_languages()
    {
        using var game = new GameInWindow(window).ToMenu();
        var missions = EngineObject.FindAllOfType<Mission>().ToArray();
        Assert.Equal(70, missions.Length);
        MissionBoardManager board = EngineObject.FindAllOfType<MainMenuControl>().Single().missionBoardManager;
        MessengerControl messenger = MessengerControl.messenger!;
        Text description = board.descriptionText;
        // The box itself ends above the crystal lines, so text inside it cannot reach them.
        RectTransform box = description.RectTransform, line = board.crystalStartText.RectTransform;
        // Anchored positions can be compared directly only between children of one parent, so this
        // must hold before the next check means anything.
        Assert.Same(box.Transform.Parent, line.Transform.Parent);
        Assert.True(box.AnchoredPosition.Y - box.Size.Y / 2f >= line.AnchoredPosition.Y + line.Size.Y / 2f, "the briefing's box runs into the crystal lines");
        float room = description.RectTransform.Size.Y;
        float width = description.RectTransform.Size.X;
        var overflows = new List<string>();
        try
        {
            foreach (var language in new[] { SystemLanguage.English, SystemLanguage.French })
            {
                Localization.CurrentLanguage = language;
                foreach (Mission mission in missions)
                {
                    messenger.levelNum = mission.levelNum;
                    messenger.missionNum = mission.missionNum;
                    messenger.missionGoalDetails = mission.missionGoalDetails;
                    messenger.missionHint = mission.missionHint;
                    messenger.isAdvice = mission.isAdvice;
                    messenger.addCrystalGain = mission.addCrystalGain;
                    messenger.missionResultReason = "";
                    board.RefreshMissionBoard();
                    var pieces = description.Layout();
                    // Piece positions count down from the box's top, so a piece at 90 with a line
                    // height of 24 reaches 114 and needs a box at least that high.
                    float bottom = pieces.Max(p => p.TopLeft.Y + TextMetrics.Measurer.LineHeight(p.Size));
                    // Trailing spaces leave no ink, so they are trimmed and may hang past the edge
                    // without counting as overflow.
                    float right = pieces.Max(p => p.TopLeft.X + TextMetrics.Measurer.Width(p.Text.TrimEnd(' '), p.Size));
                    if (bottom > room || right > width)
                        overflows.Add($"{language} {mission.levelNum}-{mission.missionNum}: {bottom:0} of {room:0} high, {right:0} of {width:0} wide");
                }
            }
        }
        finally
        {
            // The language is global state, so leaving it on French would carry over into later
            // tests.
            Localization.CurrentLanguage = SystemLanguage.English;
        }
        Assert.True(overflows.Count == 0, string.Join("\n", overflows));
    }
}
