using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

public partial class MissionBoardManager
{
    /// <summary>The outcome over the report's reason: "You Won" or "You Failed", set when the battle ends.</summary>
    public Text? resultTitleText;
}
