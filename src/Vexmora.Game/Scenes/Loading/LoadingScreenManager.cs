using Vexmora.Engine;

namespace Vexmora.Game.Scenes.Loading;

/// <summary>
/// Every change of scene but the language reload passes through the loading scene: it shows a splash
/// and a progress bar, loads the target with its activation held and, for the battle, gives the
/// mission record its background and the unit templates the animation controllers they lack before
/// the battle's objects start.
/// </summary>
public partial class LoadingScreenManager : Behaviour
{
    public const string SplashPath = "Splash Screens/SS_1";

    public static int sceneToLoad = -1;
    public static int loadingSceneIndex = 2;

    public Image? loadingIcon;
    public Image? loadingDoneIcon;
    public Text? loadingText;
    public Image? progressBar;
    public Image? fadeOverlay;
    public float waitOnLoadEnd = 0.25f;
    public float fadeDuration = 0.25f;
    public LoadSceneMode loadSceneMode = LoadSceneMode.Single;
    public LoadingPriority loadThreadPriority = LoadingPriority.Normal;
    public SceneLoadOperation? operation;
    public ResourceRequest? BG_PrefabResource;
    public List<ResourceRequest> animatorResources = [];
    public List<GameObject> animatorResourcesLinkObject = [];
    public Scene? currentScene;

    /// <summary>Opens the loading scene with <paramref name="levelNum"/> as its target, from any time scale.</summary>
    public static void LoadScene(int levelNum)
    {
        Time.TimeScale = 1f;
        sceneToLoad = levelNum;
        SceneManager.LoadScene(loadingSceneIndex);
    }

    protected override void Start()
    {
        if (sceneToLoad < 0)
        {
            return;
        }
        if (Resources.Load<GameObject>(SplashPath) is { } splash)
        {
            Instantiate(splash, System.Numerics.Vector3.Zero, 0f);
        }
        fadeOverlay?.GameObject.SetActive(true);
        currentScene = SceneManager.ActiveScene;
        StartRoutine(LoadAsync(sceneToLoad));
    }
}
