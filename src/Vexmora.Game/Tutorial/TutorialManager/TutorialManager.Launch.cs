using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Scenes.MainMenu;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>
    /// Lesson <paramref name="num"/> in place of the running battle. Leaving a paid mission gives its crystal
    /// cost back; a tutorial's own purse never reaches the bank.
    /// </summary>
    public void PlayTutorial(int num)
    {
        MessengerControl mission = Mission;
        if (!mission.isTutorial)
        {
            DataFactoryManager.data.crystalCoin += mission.copBadgeCoin;
            DataFactoryManager.data.Save();
        }
        TutorialMission.Write(mission, num);
        LoadingScreenManager.LoadScene(BattleScene.BuildIndex);
    }

    /// <summary>The next lesson, with the record the running one left.</summary>
    public void NextToTutorialPart(int num)
    {
        MessengerControl mission = Mission;
        mission.isTutorial = true;
        mission.tutorialPart = num;
        mission.hideHooligans = true;
        mission.gameLevel = 1;
        mission.copBadgeCoin = TutorialMission.Purse;
        for (int i = 0; i < 3; i++) mission.copMovePermit[i] = true;
        LoadingScreenManager.LoadScene(BattleScene.BuildIndex);
    }

    /// <summary>The running lesson once more, in a fresh battle.</summary>
    public void RetryTutorialPart() => NextToTutorialPart(Mission.tutorialPart);

    public void CloseTutorial() => LoadingScreenManager.LoadScene(MainMenuScene.BuildIndex);
}
