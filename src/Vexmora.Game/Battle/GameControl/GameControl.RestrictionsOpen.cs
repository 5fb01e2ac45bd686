namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>Whether the mission still holds something that can fail; filled in by the restriction rules.</summary>
    public virtual bool MissionRestrictionAvailable() => false;
}
