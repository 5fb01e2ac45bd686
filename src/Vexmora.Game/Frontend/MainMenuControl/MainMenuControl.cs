using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

/// <summary>The main menu, on the scene object "MainMenu".</summary>
public partial class MainMenuControl : Behaviour
{
}
