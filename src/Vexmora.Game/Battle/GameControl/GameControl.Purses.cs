using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Battle;

public partial class GameControl
{
    /// <summary>A counter per robot slot of one cop.</summary>
    [Serializable]
    public sealed class RobotActionSet
    {
        public int[] robot = new int[2];
    }

    const int LowCrystal = 40;
    // The cops' own summon tiles for automatic summons, by serial.
    static readonly (int X, int Y)[] AutoSummonTiles = [(4, 1), (6, 1), (2, 1)];

    /// <summary>The crystal purses.</summary>
    public int copBadgeCoin;
    public int hooliganBadgeCoin;
    /// <summary>Price of the cheapest robot the side's living humans can summon; 0 when none can.</summary>
    public int copMinCrystalRequire;
    public int hooliganMinCrystalRequire;
    /// <summary>A hooligan escaped during the Rush.</summary>
    public bool hooliganEscaped;
    /// <summary>Effect and sound of the automatic summons.</summary>
    public GameObject? summonParticle;
    public AudioSource? summonSound;
    /// <summary>Per cop serial: the pending automatic summon, empty when none.</summary>
    public Routine?[] summonWhenChargedThreads = new Routine?[3];
    /// <summary>Least time between two hit warnings.</summary>
    public float humanHitWarningDelay = 2f;
    public float lastHumanHitWarning;
    public AudioSource? humanHitWarning;
    // Per cop serial and robot slot: what that cop's robots achieved.
    public RobotActionSet[] robotKilledHumanCount = [new(), new(), new()];
    public RobotActionSet[] robotKilledRobotCount = [new(), new(), new()];
    public RobotActionSet[] robotReachedBaseCount = [new(), new(), new()];

    /// <summary>A robot's crystal price: its summon delay cut to a whole number.</summary>
    public static int RobotPrice(float summonDelay) => (int)summonDelay;

    public static int RobotPrice(GameObject robotTemplate) =>
        RobotPrice(robotTemplate.GetComponent<MoveBehaviour>()?.charType.summonDelay ?? 0f);

    public void CheckMinCrystalRequire()
    {
        copMinCrystalRequire = CheapestRobot(cops);
        hooliganMinCrystalRequire = CheapestRobot(hooligans);
    }

    static int CheapestRobot(GameObject?[] squad)
    {
        int? cheapest = null;
        foreach (GameObject? human in squad)
        {
            if (!IsAliveAndActive(human)) continue;
            MoveBehaviour? unit = human.GetComponent<MoveBehaviour>();
            if (unit == null) continue;
            foreach (GameObject? robot in unit.robotInstances)
                if (IsAlive(robot)) cheapest = Math.Min(cheapest ?? int.MaxValue, RobotPrice(robot!));
        }
        return cheapest ?? 0;
    }

    public bool CopLowCrystal() => copBadgeCoin <= LowCrystal;

    public bool HooliganLowCrystal() => hooliganBadgeCoin <= LowCrystal;

    /// <summary>Arms one automatic summon of its first robot for each cop that needs one.</summary>
    public void AutoSummonUpdate()
    {
        if (!MessengerControl.messenger!.autoSummon) return;
        for (int i = 0; i < cops.Length && i < summonWhenChargedThreads.Length; i++)
        {
            GameObject? firstRobot = FirstRobotOfActiveCop(i);
            if (firstRobot == null) continue;
            UnitName robotName = firstRobot.GetComponent<UnitIdentifier>()!.unitName;
            if (!copRobots.Any(robot => IsAlive(robot) && robot.GetComponent<UnitIdentifier>()?.unitName == robotName))
                ArmAutoSummon(i);
        }
        if (CopRobotLimitReached) return;
        for (int i = 0; i < cops.Length && i < summonWhenChargedThreads.Length; i++)
        {
            GameObject? firstRobot = FirstRobotOfActiveCop(i);
            if (firstRobot == null) continue;
            bool runner = firstRobot.GetComponent<RobotController>()?.robotType == RobotController.RobotType.BTU;
            if (copRobots.Count == 0 || !runner) ArmAutoSummon(i);
        }
    }

    // A cop whose first slot is empty (a slot the battle switched off) has nothing to summon automatically.
    GameObject? FirstRobotOfActiveCop(int serial)
    {
        GameObject? cop = cops[serial];
        if (!IsAliveAndActive(cop)) return null;
        GameObject? robot = cop.GetComponent<MoveBehaviour>()?.robotInstances[0];
        return IsAlive(robot) && robot!.GetComponent<UnitIdentifier>() != null ? robot : null;
    }

    void ArmAutoSummon(int serial)
    {
        if (summonWhenChargedThreads[serial] != null) return;
        summonWhenChargedThreads[serial] =
            StartRoutine(SummonWhenCharged(cops[serial]!.GetComponent<MoveBehaviour>()!, 0, serial));
    }

    /// <summary>Summons the cop's robot after a wait by serial, when the purse can pay for it.</summary>
    public IEnumerator SummonWhenCharged(MoveBehaviour moveBehaviour, int robotIndex, int threadIndex)
    {
        int serial = moveBehaviour.serial;
        yield return new WaitForSeconds(3 * serial + (copRobots.Count == 0 ? 1f : 10f));
        GameObject? template = moveBehaviour.robotInstances[robotIndex];
        if (IsAlive(template) && copBadgeCoin >= RobotPrice(moveBehaviour.robotChargeDelay[robotIndex]))
        {
            (int X, int Y)? tile = AutoSummonTile(serial);
            if (tile != null)
            {
                // The mark stays set: a battle that is over arms no further summons.
                if (!playing) yield break;
                SummonRobot(moveBehaviour, robotIndex, tile.Value.X, tile.Value.Y);
            }
        }
        summonWhenChargedThreads[threadIndex] = null;
    }

    (int X, int Y)? AutoSummonTile(int serial)
    {
        if (tileMap == null) return null;
        (int X, int Y) own = AutoSummonTiles[serial % AutoSummonTiles.Length];
        if (tileMap.CanSummonOnTile(own.X, own.Y, FlagID.Cop)) return own;
        var allowed = new List<(int X, int Y)>();
        for (int x = 0; x < tileMap.mapSizeX; x++)
            for (int y = 0; y <= 1; y++)
                if (tileMap.CanSummonOnTile(x, y, FlagID.Cop)) allowed.Add((x, y));
        return allowed.Count == 0 ? null : allowed[GameRandom.Range(0, allowed.Count)];
    }

    /// <summary>Places an automatic summon; the cop spends none of its own charges on it.</summary>
    public void SummonRobot(MoveBehaviour moveBehaviour, int robotIndex, int targetTileX, int targetTileY)
    {
        GameObject? template = moveBehaviour.robotInstances[robotIndex];
        if (!IsAlive(template)) return;
        int price = RobotPrice(template!);
        if (copBadgeCoin < price || CopRobotLimitReached) return;
        tileMap!.OccupyTileByCOP(targetTileX, targetTileY);
        var at = new System.Numerics.Vector3(targetTileX, targetTileY, 0f);
        if (IsAlive(summonParticle)) Instantiate(summonParticle!, at, 0f);
        summonSound?.Play();
        GameObject robot = Instantiate(template!, at, 0f);
        unitHealthBar?.NewUnitSpawned(robot);
        robot.GetComponent<MoveBehaviour>()?.FadeIn();
        copRobots.Add(robot);
        copSummonedRobot++;
        copBadgeCoin -= price;
        MessengerControl.messenger!.crystalUsed += price;
        topHudManager?.CopBadgeCoinDecrease(price);
    }

    /// <summary>The first cop, then the first hooligan, of that name.</summary>
    public GameObject? GetHumanByName(UnitName uName)
    {
        for (int i = 0; i < cops.Length && i < copUnits.Length; i++)
            if (copUnits[i] != null && copUnits[i]!.unitName == uName) return cops[i];
        for (int i = 0; i < hooligans.Length && i < hooliganUnits.Length; i++)
            if (hooliganUnits[i] != null && hooliganUnits[i]!.unitName == uName) return hooligans[i];
        return null;
    }

    public void HooliganEscaped() => hooliganEscaped = true;

    public virtual void HumanHit()
    {
        if (currentTime <= lastHumanHitWarning + humanHitWarningDelay) return;
        humanHitWarning?.Play();
        lastHumanHitWarning = currentTime;
    }

    // Runs before the dying human is switched off, so the prices are looked at again a little later.
    public virtual void HumanDied() => Invoke(nameof(CheckMinCrystalRequire), 0.1f);

    public virtual void RobotDied()
    {
        Log.Info("Auto Summon Update");
        AutoSummonUpdate();
    }

    public void RobotKilledHuman(UnitName unitName) => CountRobotAction(robotKilledHumanCount, unitName);

    public void RobotKilledRobot(UnitName unitName) => CountRobotAction(robotKilledRobotCount, unitName);

    public void RobotReachedBase(UnitName unitName) => CountRobotAction(robotReachedBaseCount, unitName);

    // The deed goes to the first cop, in serial order, whose robot slot holds a robot of that name.
    void CountRobotAction(RobotActionSet[] counters, UnitName unitName)
    {
        for (int i = 0; i < cops.Length && i < counters.Length; i++)
        {
            MoveBehaviour? cop = IsAlive(cops[i]) ? cops[i]!.GetComponent<MoveBehaviour>() : null;
            if (cop == null) continue;
            for (int slot = 0; slot < cop.robotInstances.Length; slot++)
            {
                GameObject? robot = cop.robotInstances[slot];
                if (!IsAlive(robot) || robot!.GetComponent<UnitIdentifier>()?.unitName != unitName) continue;
                counters[i].robot[slot]++;
                return;
            }
        }
    }
}
