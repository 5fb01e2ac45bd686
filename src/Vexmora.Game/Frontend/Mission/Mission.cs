using Vexmora.Engine;
using Vexmora.Game.Records;

namespace Vexmora.Game.Frontend;

/// <summary>One campaign mission of the menu and its button.</summary>
public partial class Mission : Behaviour
{
    public int levelNum;
    public int missionNum;
    public int backgroundIndex;
    /// <summary>The squad's templates, leader first.</summary>
    public GameObject?[] cops = new GameObject?[3];
    /// <summary>Each cop's two robot slots.</summary>
    public MessengerControl.RobotSet[] copRobotSet = [new(), new(), new()];
}
