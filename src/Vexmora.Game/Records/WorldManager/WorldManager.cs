/*
 * Keeps the unit templates, their identities and the progression numbers in one instance that
 * survives scene changes. Awake claims the static reference and copies the progression table and
 * the developer switches into public fields. Start then derives the identity arrays from the
 * template lists, so those lists must be filled before it runs. GetLevel, GetSection and
 * GetPlayerRankLevel read the copied tables, which are empty until Awake has run.
 */
using Vexmora.Engine;
using Vexmora.Game.Content;
using Vexmora.Game.Units;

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
    public double connectionRealTime;
    public int dailyCardRefreshHour = 12;
    /// <summary>Cop templates; a card's or a record's unitIndex indexes this list for humans.</summary>
    public GameObject[] cops = [];
    /// <summary>Cop robot templates; unitIndex indexes this list for robots.</summary>
    public GameObject[] copRobots = [];
    /// <summary>
    /// Entry i is the identity of cops[i]; the array stays empty until Start.
    /// </summary>
    public UnitIdentifier[] copUnits = [];
    public UnitIdentifier[] copRobotUnits = [];
    public GameObject[] hooligans = [];
    public GameObject[] hooliganRobots = [];
    public UnitIdentifier[] hooliganUnits = [];
    public UnitIdentifier[] hooliganRobotUnits = [];
    public Sprite? borderSilver;
    public Sprite? borderGold;
    public PlayerXPLevel[] playerXPLevels = [];
    /// <summary>
    /// Entry k is the experience at which level k + 1 begins. GetLevel searches from the last entry
    /// down, so the values must ascend: with 0, 100 and 250, an experience of 120 gives level 2.
    /// </summary>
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
        // A second instance destroys itself and returns before it loads anything, so the first
        // keeps its state. A reference to a destroyed instance fails IsAlive and is replaced.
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
        copUnits = IdentitiesOf(cops);
        copRobotUnits = IdentitiesOf(copRobots);
        hooliganUnits = IdentitiesOf(hooligans);
        hooliganRobotUnits = IdentitiesOf(hooliganRobots);
        if (allMissionsUnlocked) Log.Error("All Mission Are Automatically Unlocked!");
        if (unitsGetMissionLevelSpec) Log.Error("Units Getting Mission Level Spec!");
        if (freeIAP) Log.Error("Free In-App Purchases Enabled!");
    }

    protected override void OnDestroy()
    {
        // A duplicate dropped in Awake ends here too and must not clear the reference to the
        // instance that stays.
        if (world == this) world = null!;
    }

    /// <summary>
    /// Each template must carry a UnitIdentifier, because the lookups read the entries without a
    /// null check.
    /// </summary>
    static UnitIdentifier[] IdentitiesOf(GameObject[] templates) =>
        templates.Select(template => template.GetComponent<UnitIdentifier>()!).ToArray();

    internal void UseTables(ProgressionTable table)
    {
        dailyCardRefreshHour = table.dailyCardRefreshHour;
        playerXPLevels = table.playerXPLevels
            .Select(rank => new PlayerXPLevel
            {
                levelName = rank.levelName,
                levelXPBound = rank.levelXPBound,
                rankBadge = Resources.Load<Sprite>(rank.rankBadge),
            })
            .ToArray();
        xpLevelPoints = [.. table.xpLevelPoints];
        healthMultiplier = table.healthMultiplier;
        damageMultiplier = table.damageMultiplier;
        moveDelayMultiplier = table.moveDelayMultiplier;
        attackDelayMultiplier = table.attackDelayMultiplier;
        borderSilver = Resources.Load<Sprite>(table.borderSilver);
        borderGold = Resources.Load<Sprite>(table.borderGold);
    }

    internal void UseSwitches(DeveloperSwitches switches)
    {
        allMissionsUnlocked = switches.allMissionsUnlocked;
        unitsGetMissionLevelSpec = switches.unitsGetMissionLevelSpec;
        freeIAP = switches.freeIAP;
    }
}
