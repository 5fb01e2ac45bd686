using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Tutorial;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

/// <summary>
/// The match controller on the battle's "GAME" object: the battle's shared state, which units, robots, the
/// commander, the input and the displays read and write directly, and the hooks through which they report.
/// Each area of the battle keeps its fields and operations in its own file.
/// </summary>
public partial class GameControl : Behaviour
{
    /// <summary>True from the end of the countdown until the battle is decided.</summary>
    public bool playing;
    /// <summary>The spawned humans by serial: 0 the leader, 1 and 2 the deputies.</summary>
    public GameObject?[] cops = [];
    public GameObject?[] hooligans = [];
    /// <summary>The identities of <see cref="cops"/>, by serial.</summary>
    public UnitIdentifier?[] copUnits = new UnitIdentifier?[3];

    /// <summary>The source on "GAME" itself; it sounds on while the game is paused.</summary>
    public AudioSource? gameAudio;

    // The neighbours, found by their objects' names when the battle is set up.
    public TutorialManager? tutorialManager;
    public UserControl? userControl;
    public AIControl? aiControl;
    public TopHUDManager? topHudManager;
    public BottomHUDManager? bottomHudManager;
    public TileMap? tileMap;
    public UnitHealthBar? unitHealthBar;

    /// <summary>Finds the neighbours by their objects' names.</summary>
    public void FindAndSync()
    {
        tutorialManager = Find<TutorialManager>("Tutorial");
        userControl = Find<UserControl>("USER");
        aiControl = Find<AIControl>("AI");
        tileMap = Find<TileMap>("Map");
        topHudManager = Find<TopHUDManager>("TopHUD");
        bottomHudManager = Find<BottomHUDManager>("BottomHUD");
        unitHealthBar = Find<UnitHealthBar>("Canvas_UnitHealthBar");
        gameAudio = GetComponent<AudioSource>();
        if (gameAudio != null) gameAudio.IgnoreListenerPause = true;
    }

    static T? Find<T>(string name) where T : Component => GameObject.Find(name)?.GetComponent<T>();
}
