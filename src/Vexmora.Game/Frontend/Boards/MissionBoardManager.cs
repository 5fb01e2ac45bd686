using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

/// <summary>The mission briefing and report board of the menu and of the battle.</summary>
public partial class MissionBoardManager : Behaviour
{
}
