using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Content;
using Vexmora.Game.Records;
using Vexmora.Game.UnitTemplates;
using Vexmora.Game.Units;
using Vexmora.Playtest;

namespace Vexmora.Game.Tests.Battle;

/// <summary>The hooligans' cannon from the catalogue, placed by a mission on the real battle scene.</summary>
public class CannonTests
{
    const string Shot = "Cannon_Shot";

    static GameControl PlayWithCannon(BattleTestScene battle, int x, int y)
    {
        // Without crystals the hooligans summon nothing, so no Rush and no Runners cut the battle short.
        battle.Mission.hooliganBadgeCoin = 0;
        battle.Mission.hooliganCannons = [new Cannon { cannon = Resources.Load<GameObject>(UnitTemplateRegistry.CannonPath), startPosition = new Vector2(x, y) }];
        GameControl game = battle.Play();
        battle.Seconds(0.5f);
        return game;
    }

    static MoveBehaviour CannonAt(int x, int y) =>
        GameObject.Find("Map")!.GetComponent<TileMap>()!.objectMapping[x, y]!.GetComponent<MoveBehaviour>()!;

    [Fact]
    public void A_cannon_holds_its_tile_shells_the_cop_in_its_column_and_falls_to_the_cops_fire()
    {
        using var battle = new BattleTestScene();
        // Two rows ahead of the cops' leader, within her reach.
        GameControl game = PlayWithCannon(battle, 4, 2);
        MoveBehaviour cannon = CannonAt(4, 2);
        MoveBehaviour leader = game.cops[0]!.GetComponent<MoveBehaviour>()!;
        Assert.NotNull(cannon.healthBarScript);
        float leaderHealth = leader.GetHealth();

        // The first shot leaves once the reload after the start of play has run.
        battle.Seconds(Stats.attackDelay + 2f);
        Assert.True(leader.GetHealth() <= leaderHealth - Stats.Damage, $"the leader kept {leader.GetHealth()} of {leaderHealth}");
        Assert.True(cannon.GetHealthRatio() < 1f);

        Assert.True(battle.Host.RunUntil(() => !cannon.GameObject.ActiveSelf, 16 * 60), "the cops never destroyed the cannon");
        Assert.Equal(new Vector3(4f, 2f, 0f), cannon.Transform.Position);
        Assert.Null(GameObject.Find("Map")!.GetComponent<TileMap>()!.objectMapping[4, 2]);
    }

    [Fact]
    public void In_the_Rush_a_cannon_fires_twice_as_often()
    {
        using var battle = new BattleTestScene();
        battle.Data.soundFlag = false;
        GameControl game = PlayWithCannon(battle, 0, 6);
        // Stand-in: the hooligans hold their rows, so their rush on the base does not end the battle being timed.
        foreach (GameObject? hooligan in game.hooligans) hooligan!.GetComponent<MoveBehaviour>()!.charType.moveRange = 0;
        battle.Seconds(3f * (1f + Stats.attackDelay));
        int[] calm = ShotFrames(battle);
        game.copBadgeCoin = 0;
        battle.Seconds(1f);
        Assert.True(game.lastFight);
        int rushStart = ShotFrames(battle).Length;
        battle.Seconds(4f * (1f + Stats.attackDelay / 2f));
        Assert.True(game.playing);
        int[] rush = ShotFrames(battle).Skip(rushStart + 1).ToArray();

        // A shot at every one-second attack and reload, the reload halved in the Rush; each wait ends on a frame.
        int calmGap = Frames(1f + Stats.attackDelay), rushGap = Frames(1f + Stats.attackDelay / 2f);
        Assert.NotEmpty(Gaps(calm));
        Assert.All(Gaps(calm), gap => Assert.InRange(gap, calmGap, calmGap + 8));
        Assert.NotEmpty(Gaps(rush));
        Assert.All(Gaps(rush), gap => Assert.InRange(gap, rushGap, rushGap + 8));
    }

    [Fact]
    public void The_mission_chosen_in_the_menu_places_its_cannon_which_fires_by_itself()
    {
        var watch = new CannonWatch(0, 7);
        MissionRun.Play(6, 7, CampaignCheck.Seed(6, 7, 0), watch);

        Assert.NotNull(watch.Cannon);
        UnitIdentifier identity = watch.Cannon!.GetComponent<UnitIdentifier>()!;
        Assert.Equal((UnitIdentifier.UnitName.None, UnitIdentifier.UnitType.Tower, UnitIdentifier.FlagID.Hooligaan),
            (identity.unitName, identity.unitType, identity.flagID));
        Assert.True(watch.HadHealthBar);
        Assert.True(watch.Fired);
    }

    // Never taps: it only looks at the tile the mission names for its cannon while the battle plays.
    sealed class CannonWatch(int x, int y) : IBattlePlayer
    {
        public MoveBehaviour? Cannon;
        public bool HadHealthBar, Fired;

        public void Act(BattleView battle)
        {
            Cannon ??= battle.Map.objectMapping[x, y]?.GetComponent<MoveBehaviour>();
            if (Cannon == null) return;
            HadHealthBar |= Cannon.healthBarScript != null;
            Fired |= Cannon.state == MoveBehaviour.charState.Attacking;
        }
    }

    static Stats Stats => UnitTemplateBuilder.Units.cannon.charType;

    static int Frames(float seconds) => (int)MathF.Round(seconds / BattleTestScene.FrameTime);

    static int[] ShotFrames(BattleTestScene battle) =>
        battle.Host.Sound.Played.Where(sound => sound.Clip == Shot).Select(sound => sound.Frame).ToArray();

    static IEnumerable<int> Gaps(int[] frames) => frames.Zip(frames.Skip(1), (a, b) => b - a);
}
