namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Which of the two robot slots every human may use.</summary>
    public bool[] robotActive = new bool[2];
}
