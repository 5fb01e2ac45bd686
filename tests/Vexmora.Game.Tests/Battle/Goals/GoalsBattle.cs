using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Battle;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Battle.Goals;

/// <summary>
/// The real battle scene at play with its squads standing still (no commander, no unit acting by itself), so
/// a test reports events to the match controller itself and steps frames; every sound the rules play has its
/// own named source.
/// </summary>
internal sealed class GoalsBattle : IDisposable
{
    public readonly BattleTestScene Scene = new();
    public GameControl Game = null!;

    public MessengerControl Mission => Scene.Mission;
    public HeadlessHost Host => Scene.Host;

    /// <summary>Loads the battle with the mission as given and steps until play has begun.</summary>
    public GameControl Play()
    {
        // Damage effects left by earlier tests would give the scene a pool without its effects.
        DamageEffects.Forget();
        // Missions without purses never start the Rush.
        Mission.copBadgeCoin = Mission.hooliganBadgeCoin = 0;
        SceneManager.LoadScene(BattleScene.BuildIndex);
        // Built at the end of this frame: the commander is switched off before it starts, so it neither
        // orders anything nor draws from the seeded sequence.
        Host.Step(1);
        GameObject.Find("AI")!.GetComponent<AIControl>()!.Enabled = false;
        Game = Scene.Game;
        Assert.True(Host.RunUntil(() => Game.playing, 200));
        // Crates and robots carry controllers of their own that would march them about.
        foreach (RobotController controller in EngineObject.FindAllOfType<RobotController>()) controller.Enabled = false;
        foreach (GameObject? human in Game.cops.Concat(Game.hooligans))
        {
            MoveBehaviour? unit = human?.GetComponent<MoveBehaviour>();
            if (unit != null) unit.Enabled = false;
        }
        var sounds = new GameObject("Goal Sounds");
        Game.stepOnTarget = Source(sounds, nameof(GameControl.stepOnTarget));
        Game.partMissionCheer = Source(sounds, nameof(GameControl.partMissionCheer));
        Game.missionCheer = Source(sounds, nameof(GameControl.missionCheer));
        Game.goalsComplete = Source(sounds, nameof(GameControl.goalsComplete));
        Game.goalAchievedVoice = Source(sounds, nameof(GameControl.goalAchievedVoice));
        Game.humanLossGasp = Source(sounds, nameof(GameControl.humanLossGasp));
        Game.hooliganKillCheer = Source(sounds, nameof(GameControl.hooliganKillCheer));
        Game.stashFadeIn = Source(sounds, nameof(GameControl.stashFadeIn));
        Game.stashFadeOut = Source(sounds, nameof(GameControl.stashFadeOut));
        Host.Sound.Clear();
        return Game;
    }

    static AudioSource Source(GameObject holder, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(holder.Transform);
        AudioSource source = child.AddComponent<AudioSource>();
        source.Clip = new AudioClip(name, new float[8], 1, 8000);
        return source;
    }

    /// <summary>The sounds that have started since play began, by source name, in order.</summary>
    public List<string> Played() => Host.Sound.Played.Select(record => record.Clip).ToList();

    public void Seconds(float seconds) => Scene.Seconds(seconds);

    public UnitIdentifier Cop(int serial) => Game.copUnits[serial]!;

    public UnitIdentifier Hooligan(int serial) => Game.hooliganUnits[serial]!;

    /// <summary>A marker object standing on the tile, shown or hidden.</summary>
    public static GameObject Marker(Vector2 tile, bool shown = true)
    {
        var marker = new GameObject("Marker");
        marker.Transform.Position = new Vector3(tile, 0f);
        marker.SetActive(shown);
        return marker;
    }

    public static Vector2 Tile(MoveBehaviour unit) => new(unit.tileX, unit.tileY);

    public void Dispose() => Scene.Dispose();
}
