using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Agents;

// The board's markers ask for a redraw of the move range whenever a marked tile's occupant changes;
// requests made while one is pending are absorbed.
public sealed partial class UserControl : Behaviour
{
    public Routine? refreshMoveRangeThread;

    public void RefreshMoveRange()
    {
        if (refreshMoveRangeThread == null) refreshMoveRangeThread = StartRoutine(RefreshMoveRangeThread());
    }

    IEnumerator RefreshMoveRangeThread()
    {
        yield return null;
        refreshMoveRangeThread = null;
    }
}
