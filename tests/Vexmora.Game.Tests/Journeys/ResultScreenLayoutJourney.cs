/*
 * Plays a mission to a win and compares rectangles and points in screen coordinates, first on the
 * result panel, then on the rewards screen reached from it. ScreenRect and the star check both go
 * through the main camera's ScreenMapping, which makes their numbers comparable.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.Effects;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>Where the after-battle screens put things, seen as the player's screen shows them.</summary>
public class ResultScreenLayoutJourney
{
    [Fact]
    public void A_won_mission_keeps_its_panel_buttons_inside_the_panel_and_its_stars_clear_of_the_banks()
    {
        using FirstMission mission = FirstMission.Won(FirstMissionJourneys.WinningSeeds);
        Player player = mission.Player;
        GameControl game = mission.Game;
        mission.WaitForResult();
        var (panelMin, panelMax) = ScreenRect(game.gameOverPanel!);
        foreach (string name in new[] { "Accomplishments Button", "Briefing Button" })
        {
            var (min, max) = ScreenRect(GameObject.Find(name)!);
            Assert.True(min.X >= panelMin.X && max.X <= panelMax.X && min.Y >= panelMin.Y && max.Y <= panelMax.Y,
                $"{name} spans {min}-{max}, the panel {panelMin}-{panelMax}");
        }

        player.Press("REWARDS");
        player.WaitUntil(() => player.Finds("CARDS"), 30, "the coin cards' way on");
        // Single throws unless exactly one starFxController is found, so the stars checked cannot
        // come from a second one.
        GameObject?[] stars = EngineObject.FindAllOfType<starFxController>().Single().starFX;
        foreach (GameObject bank in new[] { game.crystalBankUI!, game.goldBankUI! })
        {
            var (min, max) = ScreenRect(bank);
            // Stars that are null or inactive are skipped, since the player does not see them.
            foreach (GameObject? star in stars.Where(star => star is { ActiveInHierarchy: true }))
            {
                Vector2 at = ScreenMapping.OfMainCamera()!.Value.ToScreen(star!.Transform.Position);
                // Tests the star's position as one point; a point exactly on the bank's edge
                // counts as covered.
                Assert.False(at.X >= min.X && at.X <= max.X && at.Y >= min.Y && at.Y <= max.Y, $"{bank.Name} covers {star.Name} at {at}");
            }
        }
    }

    static (Vector2 Min, Vector2 Max) ScreenRect(GameObject widget)
    {
        var corners = new Vector3[4];
        widget.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        Vector2[] points = corners.Select(corner => ScreenMapping.OfMainCamera()!.Value.ToScreen(corner)).ToArray();
        // Taking the least and greatest of the four corners gives an upright rectangle whatever
        // order the corners come in.
        return (new Vector2(points.Min(p => p.X), points.Min(p => p.Y)), new Vector2(points.Max(p => p.X), points.Max(p => p.Y)));
    }
}
