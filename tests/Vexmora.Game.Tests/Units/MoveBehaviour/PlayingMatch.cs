using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;

namespace Vexmora.Game.Tests.Units.MoveBehaviourTests;

/// <summary>The records and match state the hand-built battles start from, without a mission's set-up.</summary>
internal static class PlayingMatch
{
    /// <summary>The world and a data factory with an empty unit record for every save slot the units use.</summary>
    public static DataFactoryManager Records()
    {
        new GameObject("World").AddComponent<WorldManager>();
        DataFactoryManager data = new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        while (data.unitData.Count < 16) data.unitData.Add(new UnitData());
        return data;
    }

    /// <summary>Play under way: both sides' robots on, room for three robots a side and 200 in each purse.</summary>
    public static void Start(GameControl game, DataFactoryManager data)
    {
        game.unitXPCollected = Enumerable.Repeat(0, data.unitData.Count).ToList();
        game.playing = true;
        game.robotActive = [true, true];
        game.maxCopRobot = 3;
        game.maxHooliganRobot = 3;
        game.copBadgeCoin = 200;
        game.hooliganBadgeCoin = 200;
    }
}
