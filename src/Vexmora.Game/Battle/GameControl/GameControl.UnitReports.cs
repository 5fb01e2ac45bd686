namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Hints near invisible targets follow a unit that has just arrived.</summary>
    public virtual void InvisibleCloseUpdate() { }
}
