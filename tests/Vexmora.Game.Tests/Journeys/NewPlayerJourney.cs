using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes.MainMenu;

namespace Vexmora.Game.Tests.Journeys;

/// <summary>A new player from the first start of the program, pressing only what is on screen.</summary>
public class NewPlayerJourney
{
    /// <summary>The first start: the cards introducing the rank and the squad, each tapped away, then the menu.</summary>
    internal static void ThroughIntroductions(Player player)
    {
        player.WaitUntil(() => player.Finds("Tap"), 10, "the first introduction");
        for (int card = 0; player.Finds("Tap"); card++)
        {
            Assert.True(card < 10, "the introductions never end");
            player.Press("Tap");
            player.WaitUntil(() => player.Finds("PLAY 1-1") || player.Finds("Tap"), 5, "the next card or the menu");
        }
        player.WaitUntil(() => player.Finds("PLAY 1-1"), 5, "the menu");
    }

    [Fact]
    public void A_first_start_introduces_the_squad_and_opens_mission_one_in_the_menu()
    {
        using Player player = Player.StartFresh();
        ThroughIntroductions(player);
        Assert.Equal(MainMenuScene.BuildIndex, SceneManager.ActiveScene.BuildIndex);
        Assert.True(DataFactoryManager.data.missionData[0].missionUnlocked[0]);
    }
}
