using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    // Camera: zoomed out over the board until play begins, zoomed in during play, closer still for the kill cam.
    public float cameraZoomOutSize = 9f;
    public float cameraZoomInSize = 8f;
    public float cameraExtraZoomInSize = 4f;
    /// <summary>Where the main camera stood at set-up; the start of play puts it back there.</summary>
    public Vector3 cameraDefaultPosition;

    /// <summary>Which of the two robot slots every human may use.</summary>
    public bool[] robotActive = new bool[2];
    /// <summary>Spawn points by serial.</summary>
    public Transform?[] copTransforms = new Transform?[3];
    public Transform?[] hooliganTransforms = new Transform?[3];
    /// <summary>The squads' and towers' templates, taken from the mission record.</summary>
    public GameObject?[] copInstances = new GameObject?[3];
    public GameObject?[] hooliganInstances = new GameObject?[3];
    public GameObject? copTowerInstance;
    public GameObject? hooliganTowerInstance;
    /// <summary>Parent of the mission's background.</summary>
    public Transform? BGContainer;
    public GameObject? startButton;

    protected override void Start()
    {
        FindAndSync();
        Reset();
        MessengerControl mission = MessengerControl.messenger!;
        copInstances = mission.copInstances;
        hooliganInstances = mission.hooliganInstances;
        copTowerInstance = mission.towerInstance;
        hooliganTowerInstance = mission.hooliganTowerInstance;
        copBadgeCoin = mission.copBadgeCoin;
        hooliganBadgeCoin = mission.hooliganBadgeCoin;
        maxCopRobot = mission.maxCopRobot;
        maxHooliganRobot = mission.maxRobotsInGame;
        SetBackground(mission.backgroundIndex);
        Invoke(nameof(InitializeCops), 0.1f);
        Invoke(nameof(InitializeHooligans), 0.1f);
        StartButtonFunc();
        if (mission.missionGoalDescription != "" && userControl != null)
            userControl.finalWord = mission.missionGoalDescription;
    }

    /// <summary>Places the background the loading scene handed to the mission record; the number is not used.</summary>
    public void SetBackground(int num)
    {
        GameObject? background = MessengerControl.messenger?.BG_Prefab;
        if (!IsAlive(background))
        {
            Log.Warning("The battle has no background to place.");
            return;
        }
        Instantiate(background!, BGContainer);
    }

    public void InitializeCops()
    {
        MessengerControl mission = MessengerControl.messenger!;
        for (int i = 0; i < copInstances.Length && i < cops.Length; i++)
        {
            if (!IsAlive(copInstances[i])) continue;
            if (mission.useCustomPlacement && copTransforms[i] != null)
            {
                Vector2 tile = mission.customCopPlacement[i];
                copTransforms[i]!.Position = new Vector3(tile.X, tile.Y, 0f);
            }
            cops[i] = SpawnUnit(copInstances[i], copTransforms[i]);
            copUnits[i] = cops[i]?.GetComponent<UnitIdentifier>();
            GiveHealthBar(cops[i]);
        }
        copTower = SpawnTower(copTowerInstance);
        foreach (MessengerControl.ValuableCrate record in mission.copCrates)
            copCrates.Add(GiveHealthBar(SpawnAt(record.crate, record.startPosition)));
        bottomHudManager?.SyncSlots(cops);
        IntroduceCopUnits();
    }

    public void InitializeHooligans()
    {
        MessengerControl mission = MessengerControl.messenger!;
        for (int i = 0; i < hooliganInstances.Length && i < hooligans.Length; i++)
        {
            if (!IsAlive(hooliganInstances[i])) continue;
            hooligans[i] = SpawnUnit(hooliganInstances[i], hooliganTransforms[i]);
            hooliganUnits[i] = hooligans[i]?.GetComponent<UnitIdentifier>();
            GiveHealthBar(hooligans[i]);
        }
        hooliganTower = SpawnTower(hooliganTowerInstance);
        foreach (MessengerControl.ValuableCrate record in mission.hooliganCrates)
            hooliganCrates.Add(GiveHealthBar(SpawnAt(record.crate, record.startPosition)));
        foreach (Cannon record in mission.hooliganCannons)
            GiveHealthBar(SpawnAt(record.cannon, record.startPosition));
    }

    /// <summary>Marks the squad and the robots it may summon as met, and saves at once.</summary>
    public void IntroduceCopUnits()
    {
        DataFactoryManager data = DataFactoryManager.data;
        MessengerControl mission = MessengerControl.messenger!;
        for (int i = 0; i < copInstances.Length; i++)
        {
            MarkIntroduced(data, copUnits[i]);
            if (i >= mission.copRobotSet.Length) continue;
            foreach (GameObject? robot in mission.copRobotSet[i].robots)
                if (IsAlive(robot)) MarkIntroduced(data, robot!.GetComponent<UnitIdentifier>());
        }
        data.Save();
    }

    /// <summary>Hides the start button and begins the countdown.</summary>
    public void StartButtonFunc()
    {
        SetShown(startButton, false);
        StartRoutine(nameof(StartCountDown));
    }

    static void MarkIntroduced(DataFactoryManager data, UnitIdentifier? identity)
    {
        if (identity != null && identity.dataSlot >= 0 && identity.dataSlot < data.unitIntroduced.Count)
            data.unitIntroduced[identity.dataSlot] = true;
    }

    // A squad slot without a template keeps what it holds.
    GameObject? SpawnUnit(GameObject? template, Transform? spawnPoint) =>
        SpawnAt(template, spawnPoint == null ? Vector2.Zero : new Vector2(spawnPoint.Position.X, spawnPoint.Position.Y));

    /// <summary>A unit placed on a tile, unrotated.</summary>
    static GameObject? SpawnAt(GameObject? template, Vector2 tile) =>
        IsAlive(template) ? Instantiate(template!, new Vector3(tile.X, tile.Y, 0f), 0f) : null;

    // Squad members get theirs once they hold their place in the squad, which picks the leaders' bar.
    GameObject? GiveHealthBar(GameObject? unit)
    {
        if (unit != null) unitHealthBar?.NewUnitSpawned(unit);
        return unit;
    }

    static GameObject? SpawnTower(GameObject? template)
    {
        if (!IsAlive(template)) return null;
        GameObject tower = Instantiate(template!);
        tower.SetActive(false);
        return tower;
    }

    /// <summary>Shows or hides a display object the scene may leave out.</summary>
    static void SetShown(GameObject? element, bool shown)
    {
        if (IsAlive(element)) element!.SetActive(shown);
    }
}
