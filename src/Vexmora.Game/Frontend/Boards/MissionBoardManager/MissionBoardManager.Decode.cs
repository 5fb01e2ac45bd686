using System.Globalization;
using System.Text;
using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

public partial class MissionBoardManager
{
    /// <summary>
    /// Turns each {n} code of a goal text into the kill counter "(done/total)" of goal n on the battle's board,
    /// and into nothing elsewhere. Text behind a "{" that never closes is dropped.
    /// </summary>
    public string DecodeDescriptionText(string text)
    {
        var result = new StringBuilder();
        var code = new StringBuilder();
        bool inCode = false;
        foreach (char c in text)
        {
            if (c == '{') inCode = true;
            else if (c == '}')
            {
                if (codeAcceptInDescription && gameControl != null) result.Append(Counter(code.ToString()));
                inCode = false;
                code.Clear();
            }
            else if (inCode) code.Append(c);
            else result.Append(c);
        }
        return result.ToString();
    }

    // A code that names no goal is dropped with a warning rather than stopping the board.
    string Counter(string code)
    {
        List<MissionGoal> saved = gameControl!.savedMissionGoals;
        MissionGoal[] live = MessengerControl.messenger!.missionGoals;
        if (!int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n >= saved.Count || n >= live.Length)
        {
            Log.Warning("Mission board: no goal for the code {" + code + "}");
            return "";
        }
        int total = saved[n].killSpecific.Count;
        int done = total - live[n].killSpecific.Count;
        return "<size=30>(" + done + "/" + total + ")</size>";
    }
}
