using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tutorial;

public partial class TutorialManager
{
    const float TipsCountdownOverlap = 4f;

    /// <summary>
    /// The mission's tips: a series of messages chosen by level and mission, the release of the countdown, and in
    /// the first three missions one guided summon per cop once play begins. Slots and tiles stay fenced until the
    /// hand-over.
    /// </summary>
    public IEnumerator TipsSession()
    {
        DisableAllSlotsAndTiles();
        MessengerControl mission = Mission;
        IEnumerator? series = TipSeries(mission.levelNum, mission.missionNum);
        if (series == null)
        {
            if (gameControl != null) gameControl.tipHold = false;
        }
        else
        {
            yield return new WaitForSeconds(1f);
            tutorialPanel?.SetBool("OnView", true);
            yield return new WaitForSeconds(1f);
            // A series that ends itself runs on to the hand-over; the welcome may launch lesson 1 instead.
            yield return StartRoutine(series);
        }
        yield return StartRoutine(HandOver());
    }

    IEnumerator? TipSeries(int level, int missionNum) => (level, missionNum) switch
    {
        (1, 1) => WelcomeTips(),
        (1, 2) => SayAll(TipTexts.Survival),
        (1, 4) => SayAll(TipTexts.Goals),
        (2, 4) => SayAll(WithRank(TipTexts.NewRankStart, TipTexts.NewRankEnd)),
        (2, 10) => SayAll(TipTexts.Defuse),
        (3, 1) => SayAll(WithRank(TipTexts.NoKillStart, TipTexts.NoKillEnd)),
        (3, 5) => KubaTips(),
        _ => null,
    };

    /// <summary>Each text waits for Next; the last one says "PLAY"; then the series ends.</summary>
    IEnumerator SayAll(params string[] texts)
    {
        for (int i = 0; i < texts.Length; i++)
        {
            if (i < texts.Length - 1) Say(texts[i]);
            else SayLast(texts[i]);
            yield return WaitNext();
        }
        yield return StartRoutine(EndSeries());
    }

    IEnumerator WelcomeTips()
    {
        GameObject?[] cops = gameControl!.cops;
        Say(TipTexts.Welcome);
        yield return WaitNext();
        Say(TipTexts.Squad);
        yield return new WaitForSeconds(1f);
        ShowCard(1, cops[0]);
        ShowCard(2, cops[1]);
        ShowCard(0, cops[2]);
        yield return WaitNext();
        HideCards();
        Say(TipTexts.Robots);
        yield return new WaitForSeconds(1f);
        ShowCard(1, FirstRobot(cops[0]));
        ShowCard(2, FirstRobot(cops[1]));
        ShowCard(0, FirstRobot(cops[2]));
        yield return WaitNext();
        HideCards();
        Say(TipTexts.HowToWin);
        yield return WaitNext();
        Say(TipTexts.CrystalCost);
        yield return WaitNext();

        HideTutorialPanel();
        gameControl.MissionBoardOpen();
        SetShown(tipCrystalNeeded, true);
        RequireNextButtonPermission();
        yield return WaitNext();
        gameControl.ForceMissionBoardClose();
        SetShown(tipCrystalNeeded, false);
        yield return new WaitForSeconds(0.8f);
        tutorialPanel?.SetBool("OnView", true);
        yield return new WaitForSeconds(1f);

        Say(TipTexts.FreeCrystals);
        yield return WaitNext();
        Say(TipTexts.Briefings);
        SetNextLabel(WorldManager.world.AllTutoialsComplete() ? "PLAY" : "TUTORIAL");
        yield return WaitNext();
        if (WorldManager.world.AllTutoialsComplete())
        {
            SetShown(tutorialButton, false);
            yield return StartRoutine(EndSeries());
        }
        else
        {
            PlayTutorial(1);
        }
    }

    IEnumerator KubaTips()
    {
        SayLast(WithRank(TipTexts.KubaStart, TipTexts.KubaEnd));
        yield return new WaitForSeconds(1f);
        ShowCard(1, FirstRobot(gameControl!.hooligans[2]));
        yield return WaitNext();
        SetShown(gameControl.cardUI.ElementAtOrDefault(1), false);
        SetShown(gameControl.unitCardRays.ElementAtOrDefault(1), false);
        yield return StartRoutine(EndSeries());
    }

    // The rank name comes looked up already; the panel's own lookup of the whole then finds nothing and shows it.
    static string WithRank(string start, string end) =>
        Localization.Get(start) + WorldManager.world.GetPlayerRankName() + Localization.Get(end);

    void Say(string text)
    {
        ShowTutorialPanel(text);
        RequireNextButtonPermission();
    }

    void SayLast(string text)
    {
        Say(text);
        SetNextLabel("PLAY");
    }

    WaitUntil WaitNext() => new(() => nextPermit);

    /// <summary>Closes the panel and lets the countdown run; its four seconds pass here too.</summary>
    IEnumerator EndSeries()
    {
        HideTutorialPanel();
        yield return new WaitForSeconds(1f);
        if (gameControl != null) gameControl.tipHold = false;
        yield return new WaitForSeconds(TipsCountdownOverlap);
    }
}
