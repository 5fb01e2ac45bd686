using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Tests.Battle.End;

/// <summary>
/// A battle of mission 1 of level 1, played once before, whose catalogue holds the squad's own cops and robot
/// kinds; <see cref="Neutral"/> clears every accomplishment so that a test marks only what it sets.
/// </summary>
internal sealed class EndBattle : IDisposable
{
    public readonly BattleTestScene Scene = new();
    public GameControl Game = null!;

    public MessengerControl Mission => Scene.Mission;
    public DataFactoryManager Data => Scene.Data;
    public DataFactoryManager.MissionData Level => Data.missionData[Mission.levelNum - 1];

    public EndBattle(int level = 1, int mission = 1, int playCount = 1)
    {
        Mission.levelNum = level;
        Mission.missionNum = mission;
        Data.missionData[level - 1].missionPlayCount[mission - 1] = playCount;
        WorldManager world = WorldManager.world;
        world.cops = Mission.copInstances.Select(cop => cop!).ToArray();
        world.copRobots = [Mission.copRobotSet[0].robots[0]!, Mission.copRobotSet[0].robots[1]!];
        world.copUnits = world.cops.Select(t => t.GetComponent<UnitIdentifier>()!).ToArray();
        world.copRobotUnits = world.copRobots.Select(t => t.GetComponent<UnitIdentifier>()!).ToArray();
    }

    public GameControl Play()
    {
        Game = Scene.Play();
        return Game;
    }

    /// <summary>No accomplishment holds: a slow battle, two Runners let through, an empty purse, a hit leader, a hurt cop.</summary>
    public void Neutral()
    {
        Game.currentTime = 200f;
        Game.hooliganReachedBase = 2;
        Game.copBadgeCoin = 0;
        Game.copLeaderHitByOthers = true;
        MoveBehaviour deputy = Game.cops[2]!.GetComponent<MoveBehaviour>()!;
        deputy.currentHealth = deputy.charType.health * 0.5f;
    }

    public int Slot(int cop) => Game.copUnits[cop]!.dataSlot;

    /// <summary>Steps the battle by game seconds, however long the kill cam's slow motion stretches them.</summary>
    public void Seconds(float seconds)
    {
        float end = Time.GameTime + seconds - 1e-4f;
        Assert.True(Scene.Host.RunUntil(() => Time.GameTime >= end, 10000));
    }

    /// <summary>Reads the save file back over the record, so that what a test reads is what was saved.</summary>
    public DataFactoryManager Reloaded()
    {
        Data.Load();
        return Data;
    }

    public void Dispose() => Scene.Dispose();
}
