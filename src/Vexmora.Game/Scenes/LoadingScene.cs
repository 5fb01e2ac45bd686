/*
 * Registers the loading scene and builds its objects in code. Register stores the splash template
 * and hands over Build as the scene's builder; Build makes the camera, the canvas and a
 * LoadingScreenManager, and fills that manager's fields with the graphics Widget creates. From
 * then on the manager drives those graphics through its fields.
 */
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Effects;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Scenes.Loading;

namespace Vexmora.Game.Scenes;

/// <summary>
/// Scene 2, which every change of scene passes through: a camera, the splash, and a canvas with the
/// progress bar, the loading and done icons, the text and the fade overlay on top.
/// </summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    private static readonly Color BarColor = HouseColours.Cyan;
    private static readonly Color BarTrackColor = HouseColours.Panel;

    /// <summary>Makes the scene and its splash known; done once at start-up with the other scenes.</summary>
    public static void Register()
    {
        // The template must be under the path that LoadingScreenManager.Start looks up; if nothing
        // is found there, Start goes on without a splash.
        Resources.Register(LoadingScreenManager.SplashPath, SplashScreen.CreateTemplate());
        // LoadingScreenManager.LoadScene opens the scene by this same static index, so its value
        // must not change after this call.
        SceneManager.Register(LoadingScreenManager.loadingSceneIndex, Name, Build);
    }

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();

        var canvasObject = new GameObject("Canvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = 10;

        var manager = new GameObject("LoadingScreenManager");
        // Kept inactive while the fields are filled, so that Start cannot begin the loading
        // routine with half of them unset.
        manager.SetActive(false);
        var loading = manager.AddComponent<LoadingScreenManager>();

        // The track has the bar's position and size and is made first, so it lies beneath and
        // shows where the bar is not yet filled.
        Widget<Image>("Bar Track", canvasObject, new Vector2(0f, -560f), new Vector2(760f, 36f)).Color = BarTrackColor;
        loading.progressBar = Widget<Image>("Progress Bar", canvasObject, new Vector2(0f, -560f), new Vector2(760f, 36f));
        loading.progressBar.Color = BarColor;
        // As a filled image the bar is cut by FillAmount: 0.5 shows 380 of its 760 units.
        loading.progressBar.Type = ImageType.Filled;
        loading.progressBar.FillMethod = FillMethod.Horizontal;

        loading.loadingIcon = Widget<Image>("Loading Icon", canvasObject, new Vector2(0f, -680f), new Vector2(96f, 96f));
        loading.loadingIcon.Sprite = EffectPictures.Ring;
        loading.loadingIcon.Color = BarColor;
        loading.loadingIcon.GameObject.AddComponent<RotateScript>().direction = new Vector3(0f, 0f, -270f);

        loading.loadingDoneIcon = Widget<Image>("Loading Done Icon", canvasObject, new Vector2(0f, -680f), new Vector2(96f, 96f));
        loading.loadingDoneIcon.Sprite = EffectPictures.Star;
        loading.loadingDoneIcon.Color = EffectPictures.StarGold;
        // Both icons share one spot, so only one may show at a time; ShowDoneVisuals swaps them.
        loading.loadingDoneIcon.GameObject.SetActive(false);

        loading.loadingText = Widget<Text>("Loading Text", canvasObject, new Vector2(0f, -480f), new Vector2(760f, 80f));
        loading.loadingText.FontSize = 56f;
        loading.loadingText.Alignment = TextAnchor.MiddleCenter;
        loading.loadingText.Bold = true;

        // Last, so it covers everything while it is opaque.
        loading.fadeOverlay = Widget<Image>("Fade Overlay", canvasObject, Vector2.Zero, Vector2.Zero);
        // Anchors on opposite corners with a size of zero stretch the overlay over the whole
        // canvas.
        loading.fadeOverlay.RectTransform.AnchorMin = Vector2.Zero;
        loading.fadeOverlay.RectTransform.AnchorMax = Vector2.One;
        loading.fadeOverlay.Color = Color.Black;
        loading.fadeOverlay.RaycastTarget = false;
        // Start switches it on just before the first fade. When sceneToLoad is below zero Start
        // returns early, and the black overlay stays hidden.
        loading.fadeOverlay.GameObject.SetActive(false);

        manager.SetActive(true);
    }

    private static T Widget<T>(string name, GameObject canvas, Vector2 position, Vector2 size) where T : Graphic, new()
    {
        var widget = new GameObject(name);
        widget.Transform.SetParent(canvas.Transform, keepWorld: false);
        // Size and position are set through the graphic's RectTransform, so the component has to
        // be added first.
        var graphic = widget.AddComponent<T>();
        graphic.RectTransform.SizeDelta = size;
        graphic.RectTransform.AnchoredPosition = position;
        return graphic;
    }
}
