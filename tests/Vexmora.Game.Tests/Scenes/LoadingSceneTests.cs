/*
 * Runs scene switches through the loading scene on a test host and checks what it shows, which
 * resources it requests and what the target scene then finds. The constructor registers three
 * small scenes beside the loading scene, starts in the first and creates the messenger that
 * carries the battle's setup. A test fills the messenger or sets the static target, starts the
 * load and steps the host. The battle scene holds a witness whose Awake copies the messenger's
 * state into static fields, and the tests read these once the battle is active.
 */
using Vexmora.Engine;
using Vexmora.Game.Records;
using Vexmora.Game.Scenes;
using Vexmora.Game.Scenes.Loading;
using Vexmora.Game.Tests.Presentation;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.Scenes;

public class LoadingSceneTests : SceneTest
{
    private const int StartUp = 0;
    private const int Battle = 1;
    private const int Menu = 3;

    /// <summary>What the battle's objects found when they were created.</summary>
    private sealed class BattleWitness : Behaviour
    {
        /// <summary>
        /// Static because the scene creates the witness itself and the tests hold no reference to
        /// it. The values stay until the next battle load overwrites them.
        /// </summary>
        public static GameObject? Background;
        public static List<AnimatorController?> Controllers = [];

        protected override void Awake()
        {
            // Awake runs while the battle scene is being created, so a resource put in place any
            // later would still be null here.
            var mission = MessengerControl.messenger!;
            Background = mission.BG_Prefab;
            // The order is cops, cop robots, hooligans, hooligan robots, and the battle tests
            // compare against it. Empty slots drop out, but a template without a controller stays
            // in the list as null.
            Controllers = mission.copInstances.Concat(mission.copRobotSet.SelectMany(set => set.robots))
                .Concat(mission.hooliganInstances).Concat(mission.hooliganRobotSet.SelectMany(set => set.robots))
                .Where(template => template != null)
                .Select(template => template!.GetComponent<MoveBehaviour>()!.animatorController).ToList();
        }
    }

    private readonly MessengerControl mission;

    public LoadingSceneTests()
    {
        LoadingScene.Register();
        SceneManager.Register(StartUp, "Start", _ => new GameObject("start"));
        SceneManager.Register(Battle, "Battle", _ => new GameObject("GAME").AddComponent<BattleWitness>());
        SceneManager.Register(Menu, "Menu", _ => new GameObject("MainMenu"));
        // Loaded before the messenger is created, so this first switch cannot touch it.
        SceneManager.LoadScene(StartUp);
        mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        Host.Step();
    }

    /// <summary>
    /// A null controller marks a unit whose controller the loading scene has to fetch; one passed
    /// in has to survive the load untouched.
    /// </summary>
    private static GameObject UnitTemplate(UnitName name, AnimatorController? controller = null)
    {
        var template = Templates.Create(name.ToString());
        template.AddComponent<UnitIdentifier>().unitName = name;
        template.AddComponent<MoveBehaviour>().animatorController = controller;
        return template;
    }

    /// <summary>
    /// Searched anew at each read, so it finds a manager only while the loading scene is there.
    /// </summary>
    private static LoadingScreenManager Manager => EngineObject.FindAnyOfType<LoadingScreenManager>()!;

    [Fact]
    public void From_a_paused_game_the_switch_passes_through_the_loading_scene_with_its_bar_and_texts()
    {
        // A paused game has time scale 0. The load call itself must set it back to 1, which is
        // checked before any frame has run.
        Time.TimeScale = 0f;
        LoadingScreenManager.LoadScene(Menu);
        Assert.Equal(1f, Time.TimeScale);

        Host.Step(2);
        Assert.Equal(LoadingScreenManager.loadingSceneIndex, SceneManager.ActiveScene.BuildIndex);
        // Kept in a local because the last assertions read the manager after the menu has replaced
        // its scene, when a new search would not find it.
        var manager = Manager;
        Assert.NotNull(GameObject.Find("SS_1(Clone)") ?? GameObject.Find("SS_1"));
        var texts = new List<string>();
        var fills = new List<float>();
        Assert.True(Host.RunUntil(() =>
        {
            // Samples are taken only while the loading scene is active; the frame in which the
            // menu appears adds none, so the last fill is the last one shown.
            if (SceneManager.ActiveScene.BuildIndex == LoadingScreenManager.loadingSceneIndex)
            {
                texts.Add(manager.loadingText!.Content);
                fills.Add(manager.progressBar!.FillAmount);
            }
            return SceneManager.ActiveScene.BuildIndex == Menu;
        }, maxFrames: 120));

        // Distinct keeps the order of first appearance, so this also proves that the loading word
        // comes before the ready word and that no third text is shown.
        Assert.Equal([LoadingScreenManager.LoadingWord, LoadingScreenManager.ReadyWord], texts.Distinct());
        Assert.Equal(0f, fills[0]);
        Assert.Equal(1f, fills[^1]);
        // A switch to the menu requests neither a background nor controllers.
        Assert.Null(manager.BG_PrefabResource);
        Assert.Empty(manager.animatorResources);
    }

    [Fact]
    public void The_battle_finds_its_background_and_the_missing_controllers_in_place_when_its_objects_are_created()
    {
        var background = Templates.Create("BG_4_Prefab");
        var leader = new AnimatorController("Vidiz");
        var runner = new AnimatorController("Kuba_Cop");
        var hooligan = new AnimatorController("Snake");
        Resources.Register("Prefabs/BG/BG_4_Prefab", background);
        Resources.Register("Animators/Human/Vidiz", leader);
        // The robot's path carries its side: Kuba in a cop set is looked up as Kuba_Cop, while the
        // human units use their bare name.
        Resources.Register("Animators/Robot/Kuba_Cop", runner);
        Resources.Register("Animators/Human/Snake", hooligan);
        var kept = new AnimatorController("kept");
        mission.backgroundIndex = 4;
        // Billy already has a controller and must keep it; the null slot must be passed over
        // without a request.
        mission.copInstances = [UnitTemplate(UnitName.Vidiz), UnitTemplate(UnitName.Billy, kept), null];
        mission.copRobotSet[0].robots = [UnitTemplate(UnitName.Kuba), null];
        mission.hooliganInstances = [UnitTemplate(UnitName.Snake), null, null];

        LoadingScreenManager.LoadScene(Battle);
        Host.Step(3);
        // Four units but three requests, because Billy needs none. This is read after three steps,
        // while the loading scene and its manager still exist.
        Assert.Equal(["Animators/Human/Vidiz", "Animators/Robot/Kuba_Cop", "Animators/Human/Snake"],
            Manager.animatorResources.Select(request => request.path));
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == Battle, maxFrames: 120));

        Assert.Same(background, BattleWitness.Background);
        Assert.Equal([leader, kept, runner, hooligan], BattleWitness.Controllers);
    }

    [Fact]
    public void A_missing_resource_is_logged_and_the_battle_still_loads()
    {
        // This test registers no background 99 and no controller for Vidiz, so both lookups come
        // back empty.
        mission.backgroundIndex = 99;
        mission.copInstances = [UnitTemplate(UnitName.Vidiz), null, null];
        using var log = Log.Capture();

        LoadingScreenManager.LoadScene(Battle);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveScene.BuildIndex == Battle, maxFrames: 120));

        Assert.Null(BattleWitness.Background);
        // One entry, not three: the Vidiz template exists but got no controller, and the two empty
        // slots are skipped.
        Assert.Equal([null], BattleWitness.Controllers);
        Assert.Contains(log.Lines, line => line.Text.Contains("Prefabs/BG/BG_99_Prefab"));
        Assert.Contains(log.Lines, line => line.Text.Contains("Animators/Human/Vidiz"));
    }

    [Fact]
    public void Without_a_target_the_loading_scene_shows_and_loads_nothing()
    {
        // -1 stands for no target. The scene is then loaded directly, because LoadScene would set
        // a target.
        LoadingScreenManager.sceneToLoad = -1;
        SceneManager.LoadScene(LoadingScreenManager.loadingSceneIndex);
        Host.Step(120);

        Assert.Equal(LoadingScreenManager.loadingSceneIndex, SceneManager.ActiveScene.BuildIndex);
        Assert.Null(Manager.operation);
        Assert.Null(GameObject.Find("SS_1(Clone)") ?? GameObject.Find("SS_1"));
    }
}
