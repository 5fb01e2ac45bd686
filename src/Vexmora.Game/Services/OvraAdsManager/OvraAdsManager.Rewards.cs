using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Services.Platform;

namespace Vexmora.Game.Services;

public partial class OvraAdsManager
{
    public const string PartialAdMessage =
        "Thank you for watching a partial ad. You've earned 10 Crystal coins. Watching a full ad would win you 30 Crystal coins.";
    public const string FullAdMessage = "Thank you for watching a full ad. You've earned 30 Crystal coins.";
    public const string FailedAdMessage = "The ad could not be shown. No Crystal coins were earned.";

    /// <summary>The menu advert's end: a finished one pays 30 crystals and reveals the menu's reward board.</summary>
    public void AdFinished_20C(ShowResult result)
    {
        MainMenuControl? menu = SceneManager.ActiveScene.BuildIndex == MainMenuScene
            ? GameObject.Find("MainMenu")?.GetComponent<MainMenuControl>()
            : null;
        if (result == ShowResult.Finished)
        {
            DataFactoryManager.data.crystalCoin += 30;
            DataFactoryManager.data.Save();
            menu?.adsRewardBoardAnim?.SetBool("Show", true);
        }
        else
        {
            // Nothing to reveal: the covering panel goes, so the menu shows the bank again.
            menu?.adsRewardPanel?.SetActive(false);
        }
    }

    /// <summary>The after-battle advert's end: 30 crystals for a finished one, 10 for a skipped one.</summary>
    public void AdFinished_5C(ShowResult result)
    {
        GameControl? battle = SceneManager.ActiveScene.BuildIndex == BattleScene
            ? GameObject.Find("GAME")?.GetComponent<GameControl>()
            : null;
        (int crystals, string message, string number) = result switch
        {
            ShowResult.Finished => (30, FullAdMessage, "30"),
            ShowResult.Skipped => (10, PartialAdMessage, "10"),
            _ => (0, FailedAdMessage, "0"),
        };
        if (crystals > 0)
        {
            DataFactoryManager.data.crystalCoin += crystals;
            DataFactoryManager.data.Save();
        }
        if (battle == null) return;
        // A failed advert still fills and shows the board: the battle's exit goes on only once it is accepted.
        if (battle.adsRewardText != null) battle.adsRewardText.Content = message;
        if (battle.adsRewardNumberText != null) battle.adsRewardNumberText.Content = number;
        battle.adsRewardBoardAnim?.SetBool("Show", true);
    }
}
