namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>True while the mission's tips run; the countdown waits for the tips to clear it.</summary>
    public bool tipHold;
}
