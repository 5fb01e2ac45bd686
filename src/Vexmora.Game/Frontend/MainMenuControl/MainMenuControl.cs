using Vexmora.Engine;

namespace Vexmora.Game.Frontend;

/// <summary>
/// The main menu, on the scene object "MainMenu": a new instance for every arrival. It counts the visits,
/// shows the banks, the rank and the selected mission, steps through the campaign, opens the menu's panels
/// and pays for and starts a battle. Widget, panel and sound references are set by the menu scene.
/// </summary>
public partial class MainMenuControl : Behaviour
{
    public const string ObjectName = "MainMenu";

    // selection
    public int selectedLevelNum = 1;
    public int selectedMissionNum = 1;
    /// <summary>The squad panel's level filter, 1 to 7; apart from the mission selection.</summary>
    public int selectedLevel = 1;

    // mission table
    public Level[] levels = [];
    /// <summary>Localisation keys of the backgrounds' names, by background index.</summary>
    public string[] BGNames = [];
    public Sprite?[] missionViewSprites = [];
}
