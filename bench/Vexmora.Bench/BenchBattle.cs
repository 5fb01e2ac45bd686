using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Bench;

/// <summary>The common ground of the unit benchmarks: a fresh host, the mission record, a board and units.</summary>
static class BenchBattle
{
    /// <summary>A new host with an empty mission record and the damage effects every unit asks for.</summary>
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        MessengerControl.messenger = null;
        new GameObject("Messenger").AddComponent<MessengerControl>();
        Resources.Register(DamageEffects.ResourcePath, new DamageEffects());
        return host;
    }

    /// <summary>A board drawn as <see cref="BenchBoards.Build"/> takes it, with its object grids ready.</summary>
    public static TileMap Board(string[] drawing)
    {
        TileMap map = BenchBoards.Build(drawing);
        map.CreateObjectGrids();
        // Built by hand above: the board's own start-up would build it again from its tile children.
        map.Enabled = false;
        return map;
    }

    /// <summary>A Junior on (x, y) with the given statistics, built by hand rather than from the catalogue.</summary>
    public static MoveBehaviour Unit(string name, int x, int y, FlagID side, UnitType type, CharType charType)
    {
        var unit = new GameObject(name);
        unit.Transform.Position = new Vector3(x, y, 0f);
        UnitIdentifier identity = unit.AddComponent<UnitIdentifier>();
        (identity.unitName, identity.flagID, identity.unitType) = (UnitName.Junior, side, type);
        MoveBehaviour behaviour = unit.AddComponent<MoveBehaviour>();
        behaviour.charType = charType;
        return behaviour;
    }
}
