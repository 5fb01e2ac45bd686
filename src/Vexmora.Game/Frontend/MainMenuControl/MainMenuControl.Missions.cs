namespace Vexmora.Game.Frontend;

public partial class MainMenuControl
{
    /// <summary>The play button: chooses the selected mission for the menu's board.</summary>
    public void PlayMission() => SelectedMission.Choose(this, missionBoardManager);
}
