namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Decides a win or a loss once per frame of play; filled in by the game-over rules.</summary>
    public virtual void GameOverCheck() { }
}
