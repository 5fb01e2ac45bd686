namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Deploys the cops' tower on a tile the player tapped in tower mode; filled in by the tower rules.</summary>
    public virtual void DeployCopTower(int tileX, int tileY) { }
}
