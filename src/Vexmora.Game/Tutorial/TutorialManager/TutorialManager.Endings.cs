using Vexmora.Engine;
using Vexmora.Game.Presentation.View;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    public const int LessonCount = 7;

    /// <summary>The lesson's win screen: the shade, the camera pulled back, three stars and the gold ray.</summary>
    public void TutorialWin()
    {
        CloseOnShade();
        gameControl?.ShowStars(3);
        SetShown(gameControl?.goldRay, true);
    }

    /// <summary>The lesson's fail screen: as the win's, with the failed sign and no stars.</summary>
    public void TutorialFail()
    {
        CloseOnShade();
        SetShown(gameControl?.failed, true);
    }

    void CloseOnShade()
    {
        HideTutorialPanel();
        gameControl?.EndLessonPlay();
        SetShown(gameControl?.blackShade, true);
        FootballBehaviour? camera = Camera.Main?.GetComponent<FootballBehaviour>();
        if (camera != null && gameControl != null)
            camera.StartLerping(gameControl.cameraZoomOutSize, gameControl.cameraDefaultPosition);
    }

    /// <summary>
    /// A won lesson saves its star and offers the next lesson; the last one offers the way out instead.
    /// The battle goes on behind the shade until the player leaves through that button.
    /// </summary>
    public void LessonWon(int num)
    {
        TutorialWin();
        SetShown(num < LessonCount ? nextToTutorialButtons.ElementAtOrDefault(num - 1) : closeTutorialButton, true);
        List<bool> stars = DataFactoryManager.data.tutorialStar;
        while (stars.Count < num) stars.Add(false);
        stars[num - 1] = true;
        DataFactoryManager.data.Save();
    }

    /// <summary>A lesson that cannot go on: the fail screen, the board and slots shut, and the button that starts it again.</summary>
    public void LessonLost()
    {
        TutorialFail();
        Lock();
        CloseBoard();
        HideAllSlotTips();
        Unmark();
        SetShown(retryTutorialButton, true);
    }

    /// <summary>The last lesson is lost by its own rule: no star, and the next-lesson button that starts it again, saying so.</summary>
    public void LastLessonLost()
    {
        TutorialFail();
        GameObject? retry = nextToTutorialButtons.ElementAtOrDefault(LessonCount - 2);
        SetLabel(retry, "TRY AGAIN");
        SetShown(retry, true);
    }
}
