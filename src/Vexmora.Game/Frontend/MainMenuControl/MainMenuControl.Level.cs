namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>One campaign level: its mission buttons in mission order.</summary>
    [Serializable]
    public class Level
    {
        public Mission[] missions = [];
    }
}
