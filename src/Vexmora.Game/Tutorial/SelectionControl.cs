using Vexmora.Engine;
using Vexmora.Game.Frontend;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;

namespace Vexmora.Game.Tutorial;

/// <summary>
/// The main menu's "SELECTION": launches a lesson from the tutorials board, and at the menu's start deals the
/// hooligans a random first robot kind each.
/// </summary>
public class SelectionControl : Behaviour
{
    public GameObject?[] tutorialRobots = [];
    public List<GameObject?> randomCopRobots = [];
    public List<GameObject?> randomHooliganRobots = [];
    public MainMenuControl? mainMenuControl;

    protected override void Start()
    {
        mainMenuControl = GameObject.Find("MainMenu")?.GetComponent<MainMenuControl>();
        Shuffle(randomCopRobots);
        Shuffle(randomHooliganRobots);
        MessengerControl? mission = MessengerControl.messenger;
        if (mission == null) return;
        // Fewer than three robots in the list leave the remaining hooligans' slots as they were.
        for (int i = 0; i < 3 && i < randomHooliganRobots.Count; i++)
            mission.hooliganRobotSet[i].robots[0] = randomHooliganRobots[i];
    }

    static void Shuffle(List<GameObject?> robots)
    {
        for (int i = 0; i < robots.Count; i++)
        {
            int j = GameRandom.Range(i, robots.Count);
            (robots[i], robots[j]) = (robots[j], robots[i]);
        }
    }

    /// <summary>A lesson from the menu: nothing was paid, so nothing is refunded.</summary>
    public void PlayTutorial(int num)
    {
        TutorialMission.Write(MessengerControl.messenger!, num);
        LoadingScreenManager.LoadScene(BattleScene.BuildIndex);
    }
}
