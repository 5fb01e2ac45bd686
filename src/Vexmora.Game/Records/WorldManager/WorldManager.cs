using Vexmora.Engine;
using Vexmora.Game.Content;

namespace Vexmora.Game.Records;

/// <summary>
/// The game-wide unit catalogue with the progression rules built on its tables, and the clock of the
/// experience-card shop. One instance lives for the whole run.
/// </summary>
public partial class WorldManager : Behaviour
{
    /// <summary>The single instance; the start-up scene creates it before anything reads it.</summary>
    public static WorldManager world = null!;

    public bool serverTimeSuccess;
    public DateTime startTime;
    public float connectionRealTime;
    public int dailyCardRefreshHour = 12;
    public GameObject[] cops = [];
    public GameObject[] copRobots = [];
    public GameObject[] hooligans = [];
    public GameObject[] hooliganRobots = [];
    public PlayerXPLevel[] playerXPLevels = [];
    public int[] xpLevelPoints = [];
    public float healthMultiplier;
    public float damageMultiplier;
    public float moveDelayMultiplier;
    public float attackDelayMultiplier;
    public bool allMissionsUnlocked;
    public bool unitsGetMissionLevelSpec;
    public bool freeIAP;

    protected override void Awake()
    {
        if (IsAlive(world) && world != this)
        {
            Destroy(GameObject);
            return;
        }
        world = this;
        DontDestroyOnLoad(GameObject);
        UseTables(ProgressionTable.Load());
        UseSwitches(DeveloperSwitches.Load());
    }

    protected override void Start()
    {
        if (allMissionsUnlocked) Log.Error("All Mission Are Automatically Unlocked!");
        if (unitsGetMissionLevelSpec) Log.Error("Units Getting Mission Level Spec!");
        if (freeIAP) Log.Error("Free In-App Purchases Enabled!");
    }

    protected override void OnDestroy()
    {
        if (world == this) world = null!;
    }

    internal void UseTables(ProgressionTable table)
    {
        dailyCardRefreshHour = table.dailyCardRefreshHour;
        playerXPLevels = table.playerXPLevels
            .Select(rank => new PlayerXPLevel { levelName = rank.levelName, levelXPBound = rank.levelXPBound })
            .ToArray();
        xpLevelPoints = [.. table.xpLevelPoints];
        healthMultiplier = table.healthMultiplier;
        damageMultiplier = table.damageMultiplier;
        moveDelayMultiplier = table.moveDelayMultiplier;
        attackDelayMultiplier = table.attackDelayMultiplier;
    }

    internal void UseSwitches(DeveloperSwitches switches)
    {
        allMissionsUnlocked = switches.allMissionsUnlocked;
        unitsGetMissionLevelSpec = switches.unitsGetMissionLevelSpec;
        freeIAP = switches.freeIAP;
    }
}
