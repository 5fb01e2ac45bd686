using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    Routine? resumeThread;

    public void PauseButtonFunc()
    {
        // Once the battle is decided its exits belong to the result panel.
        if (!playing) return;
        // A pause within the resume's last 0.6 s must not be undone by it.
        if (resumeThread != null) StopRoutine(resumeThread);
        resumeThread = null;
        Time.TimeScale = 0f;
        gamePaused = true;
        OpenPanel(pausePanelContainer, null);
        PlayPanelSound(panelOpen);
        AudioListener.Pause = true;
        viewBlock?.GetComponent<Animator>()?.SetBool("Show", true);
    }

    public void ResumeButtonFunc()
    {
        if (!gamePaused || resumeThread != null) return;
        Time.TimeScale = 1f;
        AudioListener.Pause = false;
        PlayPanelSound(panelClose);
        viewBlock?.GetComponent<Animator>()?.SetBool("Show", false);
        CloseAfterAnim(pausePanelContainer);
        resumeThread = StartRoutine(GamePauseResumeAfterAnim());
    }

    // A pause taken in the frame that decides the battle gives way to the end, whose rewards must run.
    void EndPause()
    {
        if (!gamePaused) return;
        if (resumeThread != null) StopRoutine(resumeThread);
        resumeThread = null;
        Time.TimeScale = 1f;
        AudioListener.Pause = false;
        viewBlock?.GetComponent<Animator>()?.SetBool("Show", false);
        SetShown(pausePanelContainer, false);
        gamePaused = false;
    }

    /// <summary>
    /// A lesson's end screen stands over a battle that runs on: the pause and the play displays go as at a battle's
    /// end, so the only way on is the lesson's own button.
    /// </summary>
    public void EndLessonPlay()
    {
        EndPause();
        HidePlayControls();
    }

    void HidePlayControls()
    {
        foreach (GameObject? element in gameEndOffElements) SetShown(element, false);
    }

    /// <summary>Keeps the input held back until the panel has gone.</summary>
    public IEnumerator GamePauseResumeAfterAnim()
    {
        yield return new WaitForRealSeconds(PanelCloseDelay);
        gamePaused = false;
        resumeThread = null;
    }

    public void MissionBoardOpen()
    {
        if (missionBoardManager != null)
            missionBoardManager.missionNoteString = MessengerControl.messenger!.missionGoalDescription;
        OpenPanel(missionBoard, null);
        missionBoardManager?.RefreshMissionBoard();
        missionBoardManager?.ReportFastShow();
        missionBoardAnim?.SetBool("Show", true);
        PlayPanelSound(panelOpen);
    }

    /// <summary>
    /// The board's own close button. A tip that shows the board keeps it open and closes it itself; CLOSE then
    /// moves the tip on as its Next does, so the player is never left pressing a button that does nothing.
    /// </summary>
    public void MissionBoardClose()
    {
        if (tipHold)
        {
            if (tutorialManager != null && !tutorialManager.nextPermit) tutorialManager.NextButton();
            return;
        }
        ForceMissionBoardClose();
    }

    public void ForceMissionBoardClose()
    {
        missionBoardAnim?.SetBool("Show", false);
        PlayPanelSound(panelClose);
        CloseAfterAnim(missionBoard);
    }
}
