using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Playtest;

/// <summary>
/// The battle as a player sees it (the board, the units standing on it, bonuses, bombs, the purse, the briefing's
/// goals) and the controls a player has: the bottom display's slots and taps on tiles.
/// </summary>
public sealed class BattleView(GameControl game, Presses presses)
{
    public GameControl Game => game;
    public TileMap Map => game.tileMap!;
    public MessengerControl Mission => MessengerControl.messenger!;
    public float Time => game.currentTime;
    public int Purse => game.copBadgeCoin;

    /// <summary>A unit on the board: where it stands and what it is.</summary>
    public readonly record struct Seen(MoveBehaviour Unit, UnitIdentifier Identity)
    {
        public int X => Unit.tileX;
        public int Y => Unit.tileY;
        public bool IsCop => Identity.flagID == FlagID.Cop;
        public bool IsCrate => Identity.unitName == UnitName.None;
    }

    public IEnumerable<Seen> Units()
    {
        foreach (GameObject unit in GameObject.FindAllWithTag("Unit"))
        {
            if (!unit.ActiveInHierarchy) continue;
            MoveBehaviour? behaviour = unit.GetComponent<MoveBehaviour>();
            UnitIdentifier? identity = unit.GetComponent<UnitIdentifier>();
            if (behaviour != null && identity != null && behaviour.currentHealth > 0) yield return new Seen(behaviour, identity);
        }
    }

    public MoveBehaviour? Cop(int slot) =>
        slot < game.cops.Length && game.cops[slot] is { } cop && cop.ActiveInHierarchy ? cop.GetComponent<MoveBehaviour>() : null;

    /// <summary>Bonus tiles on the board now.</summary>
    public IEnumerable<(int x, int y)> Bonuses() =>
        game.bonusElements.SelectMany(kind => kind.spawnedBonusObjects)
            .Where(bonus => EngineObject.IsAliveAndActive(bonus))
            .Select(bonus => ((int)MathF.Round(bonus.Transform.Position.X), (int)MathF.Round(bonus.Transform.Position.Y)));

    /// <summary>
    /// The tiles a goal's markers show now: its tiles to reach (fixed, moving or drawn in a band), its rows to
    /// reach where their markers stand; none for a hidden tile once its mark is gone, but the briefing's tile then.
    /// </summary>
    public IEnumerable<(int x, int y)> MarkedTargets(MissionGoal goal)
    {
        int index = Array.IndexOf(Mission.missionGoals, goal);
        var markers = goal.reachTileMarkers.Concat(goal.reachRowMarkers).ToList();
        if (index >= 0 && index < game.reachTileMarker.Length && game.reachTileMarker[index] is { } single) markers.Add(single);
        var shown = markers.Where(m => EngineObject.IsAliveAndActive(m))
            .Select(m => ((int)MathF.Round(m.Transform.Position.X), (int)MathF.Round(m.Transform.Position.Y)))
            .Where(t => !(goal.reachRow.Count > 0 && !goal.reachRow.Contains(t.Item2) && goal.reachTile.Count == 0)).ToList();
        if (shown.Count > 0) return shown;
        // A hidden tile is remembered from the briefing's mark.
        if (!goal.restrictBetweenRows && !goal.movingMarkers && goal.reachTile.Count > 0)
            return [((int)goal.reachTile[0].X, (int)goal.reachTile[0].Y)];
        return [];
    }

    /// <summary>The tiles a bomb-drop goal's markers still show without a bomb on them.</summary>
    public IEnumerable<(int x, int y)> BombDropTargets(MissionGoal goal) =>
        goal.bombDropMarkers.Where(m => EngineObject.IsAliveAndActive(m))
            .Select(m => ((int)MathF.Round(m.Transform.Position.X), (int)MathF.Round(m.Transform.Position.Y)))
            .Where(t => Map.IsTileBombFree(t.Item1, t.Item2));

    /// <summary>Tiles holding a hooligan bomb.</summary>
    public IEnumerable<(int x, int y)> HooliganBombs()
    {
        for (int x = 0; x < Map.mapSizeX; x++)
            for (int y = 0; y < Map.mapSizeY; y++)
                if (EngineObject.IsAlive(Map.bombMapping[x, y])
                    && Map.bombMapping[x, y]!.GetComponent<HumanWeaponBehaviour>()?.weaponID == FlagID.Hooligaan)
                    yield return (x, y);
    }

    /// <summary>A tile a cop's shot may be aimed at: open ground with no bonus or bomb on it.</summary>
    public bool OpenForAim(int x, int y) =>
        Map.IsTileWithinMap(x, y) && Map.GetTileType(x, y).name is TileKinds.Clear or TileKinds.OccupiedByCOP or TileKinds.OccupiedByHLGN
        && game.TileClearedOfBonus(x, y) && Map.IsTileBombFree(x, y);

    public bool Walkable(int x, int y) => Map.IsTileWithinMap(x, y) && Map.GetTileType(x, y).name == TileKinds.Clear;

    /// <summary>After a cop is selected: the tiles its move markers show as reachable.</summary>
    public IEnumerable<(int x, int y)> MarkedTiles()
    {
        for (int x = 0; x < Map.mapSizeX; x++)
            for (int y = 0; y < Map.mapSizeY; y++)
                if (Map.moveTileMarkerInstances[x, y].ActiveSelf && Map.moveTileMarkerScripts[x, y].reachable) yield return (x, y);
    }

    public IEnumerable<(int x, int y)> SummonTiles()
    {
        for (int x = 0; x < Map.mapSizeX; x++)
            for (int y = 0; y < 2; y++)
                if (Map.CanSummonOnTile(x, y, FlagID.Cop)) yield return (x, y);
    }

    public bool CanSelectCop(int slot) => presses.CanPress(GameObject.Find($"CharSlot_{slot}"));

    /// <summary>Presses the cop's slot; false when it cannot be pressed now (its cop fell while the bot acted).</summary>
    public bool SelectCop(int slot)
    {
        if (!CanSelectCop(slot)) return false;
        presses.Press($"CharSlot_{slot}");
        return true;
    }

    public bool CanSelectRobot(int slot) => presses.CanPress(GameObject.Find($"RobotSlot_{slot}"));

    public void SelectRobot(int slot) => presses.Press($"RobotSlot_{slot}");

    public void Tap(int x, int y) => presses.TapTile(x, y);

    public void DoubleTap(int x, int y) => presses.DoubleTapTile(x, y);

    /// <summary>Lets the game run: the bot waits like a player watching.</summary>
    public void Wait(int frames) => presses.Host.Step(frames);
}
