using Vexmora.Engine;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    public bool gamePaused;
    public GameObject? restartButton;
    /// <summary>Shown after the first win of the campaign's last mission.</summary>
    public GameObject? ultimateExitButton;
}
