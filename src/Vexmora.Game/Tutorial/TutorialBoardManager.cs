using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

/// <summary>The main menu's tutorials board: one star per lesson, lit for each lesson won.</summary>
public class TutorialBoardManager : Behaviour
{
    public GameObject?[] tStars = [];

    protected override void OnEnable()
    {
        List<bool> won = DataFactoryManager.data.tutorialStar;
        // A save with fewer lessons than stars leaves the rest unlit.
        for (int i = 0; i < tStars.Length; i++) tStars[i]?.SetActive(i < won.Count && won[i]);
    }
}
