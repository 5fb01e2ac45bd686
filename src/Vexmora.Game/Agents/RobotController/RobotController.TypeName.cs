namespace Vexmora.Game.Agents;

public partial class RobotController
{
    /// <summary>What the unit cards call this kind of unit (a localisation key in English).</summary>
    public string robotTypeName = "";
}
