using System.Numerics;

namespace Vexmora.Game.Agents;

// The tutorial's and the tips' fence: while either runs, only the permitted tile takes taps.
public partial class UserControl
{
    /// <summary>The only tile that accepts taps while the fence is up; (-1, -1) closes every tile.</summary>
    public Vector2 tutorialTile;
    /// <summary>While set, every tile passes the fence.</summary>
    public bool tutorialPermitAll;

    public void SetTutorialPermittedTile(int x, int y) => tutorialTile = new Vector2(x, y);

    public bool CheckTutorialPermitTile(int x, int y) => tutorialPermitAll || tutorialTile == new Vector2(x, y);
}
