namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>The Rush has begun.</summary>
    public bool lastFight;
}
