using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public const string FinalWord = "READ THE BRIEFING FOR DETAILS";
    const string RushGoalsReason = "You did not complete the Mission's goals before the <color=#24e7e5>Rush</color>.";
    const string LeaderLostReason = "They eliminated your <color=#24e7e5>Leader</color>.";
    const string DeputiesLostReason = "They eliminated your <color=#24e7e5>Deputies</color>.";
    const string EscapeReason = "They reached your base during the <color=#24e7e5>Rush</color>.";
    const string LeaderKilledReason = "You eliminated their <color=#24e7e5>Leader</color>.";
    const string DeputiesKilledReason = "You eliminated their 2 <color=#24e7e5>Associates</color>.";

    /// <summary>
    /// Decides the battle once per frame of play, the first rule that holds winning: the Rush with work left,
    /// a broken restriction, a lost goal unit, the own leader, both own deputies, an escape; then the other side
    /// beaten, won only with every goal done and no crate left. A lesson is never decided here, lesson 7's
    /// free phase included: the lesson ends itself, and it has no progress or bank to settle.
    /// </summary>
    public virtual void GameOverCheck()
    {
        MessengerControl mission = MessengerControl.messenger!;
        if (InLesson) return;
        bool crateLeft = CopCrateAvailable() || HooliganCrateAvailable();
        if (lastFight && (!missionGoalComplete || crateLeft))
        {
            Lose();
            mission.missionResultReason = RushGoalsReason;
        }
        else if (missionRestrictionFailed) Lose();
        else if (missionUnitUnavailable)
        {
            DoExtraZoom();
            Lose();
        }
        else if (!Standing(cops, 0)) LoseZoomed(mission, LeaderLostReason);
        else if (!Standing(cops, 1) && !Standing(cops, 2)) LoseZoomed(mission, DeputiesLostReason);
        else if (hooliganEscaped)
        {
            mission.missionResultReason = EscapeReason;
            ShowTileEffect(loseTileEffect);
            DoExtraZoom();
            Lose();
        }
        else if (Standing(hooligans, 0) && (Standing(hooligans, 1) || Standing(hooligans, 2))) { }
        else if (missionGoalComplete && !crateLeft)
        {
            if (userControl != null) userControl.finalWord = FinalWord;
            mission.missionResultReason = Standing(hooligans, 0) ? DeputiesKilledReason : LeaderKilledReason;
            DoExtraZoom();
            Win();
        }
        else
        {
            DoExtraZoom();
            Lose();
            mission.missionResultReason = GoalTimeOutReason;
        }
    }

    void LoseZoomed(MessengerControl mission, string reason)
    {
        mission.missionResultReason = reason;
        DoExtraZoom();
        Lose();
    }

    // A squad member counts as eliminated once its object is no longer active.
    static bool Standing(GameObject?[] squad, int serial) =>
        serial < squad.Length && IsAliveAndActive(squad[serial]);
}
