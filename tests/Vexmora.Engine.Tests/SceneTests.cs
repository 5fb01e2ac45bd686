using Vexmora.Engine;

namespace Vexmora.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private int builds;

    public SceneTests()
    {
        SceneManager.Register(0, "Start", _ => Spawn<Probe>("start"));
        SceneManager.Register(1, "Battle", scene =>
        {
            builds++;
            Spawn<Counter>("GAME");
        });
    }

    [Fact]
    public void A_load_applies_at_the_end_of_the_frame_and_builds_the_scene_afresh_while_survivors_keep_their_state()
    {
        SceneManager.LoadScene(0);
        Host.Step();
        var start = GameObject.Find("start")!;
        var survivor = Spawn<Counter>("survivor");
        EngineObject.DontDestroyOnLoad(survivor.GameObject);
        Host.Step();

        SceneManager.LoadScene(1);
        Assert.Same(start, GameObject.Find("start"));
        Host.Step();
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal("Battle", SceneManager.ActiveScene.Name);
        Assert.False(EngineObject.IsAlive(start));
        Assert.Contains("start.OnDestroy", Journal);
        var firstGame = GameObject.Find("GAME")!.GetComponent<Counter>()!;
        Host.Step(3);
        Assert.Equal(3, firstGame.Updates);

        SceneManager.LoadScene(1);
        Host.Step();
        var secondGame = GameObject.Find("GAME")!.GetComponent<Counter>()!;
        Assert.NotSame(firstGame, secondGame);
        Assert.Equal(0, secondGame.Updates);
        Assert.Equal(2, builds);
        Assert.True(EngineObject.IsAlive(survivor));
        Assert.Equal(6, survivor.Updates);
        Assert.Single(SceneManager.ActiveScene.GetRootGameObjects());
    }

    [Fact]
    public void A_held_asynchronous_load_reports_0_9_and_activates_only_when_allowed()
    {
        var operation = SceneManager.LoadSceneAsync(1);
        operation.AllowSceneActivation = false;
        Assert.Equal(0f, operation.Progress);

        Host.Step(5);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Equal(0, builds);

        operation.AllowSceneActivation = true;
        Host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void An_unallowed_load_lets_the_old_scene_run_on()
    {
        SceneManager.LoadScene(0);
        Host.Step();
        SceneManager.LoadSceneAsync(1).AllowSceneActivation = false;
        Host.Step(3);
        Assert.NotNull(GameObject.Find("start"));
        Assert.Equal(0, SceneManager.ActiveScene.BuildIndex);
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_an_error_and_changes_nothing()
    {
        using var log = Log.Capture();
        var operation = SceneManager.LoadSceneAsync(7);
        Host.Step();
        Assert.False(operation.IsDone);
        Assert.True(log.Contains(LogLevel.Error, "7"));
        Assert.Equal(-1, SceneManager.ActiveScene.BuildIndex);
    }

    [Fact]
    public void A_second_copy_of_a_singleton_removes_itself_at_creation()
    {
        var first = Spawn<Singleton>("save");
        var second = Spawn<Singleton>("save");
        Host.Step();
        Assert.Same(first, Singleton.Instance);
        Assert.False(EngineObject.IsAlive(second));
        Assert.True(EngineObject.IsAlive(first));
        Assert.True(first.HasStarted);
        Assert.False(second.HasStarted);
    }

    [Fact]
    public void A_duplicate_singleton_built_by_a_scene_is_gone_before_the_next_frame()
    {
        Spawn<Singleton>("save");
        SceneManager.Register(3, "Menu", _ => Spawn<Singleton>("save"));
        SceneManager.LoadScene(3);
        Host.Step();
        Assert.Single(EngineObject.FindAllOfType<Singleton>());
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;

        protected override void Update() => Updates++;
    }

    private sealed class Singleton : Behaviour
    {
        public static Singleton? Instance;
        public bool HasStarted;

        protected override void Start() => HasStarted = true;

        protected override void Awake()
        {
            if (IsAlive(Instance) && Instance != this)
            {
                Destroy(GameObject);
                return;
            }
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }
    }
}
