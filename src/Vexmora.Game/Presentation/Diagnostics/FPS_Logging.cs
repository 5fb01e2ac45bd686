using System.Globalization;
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Diagnostics;

/// <summary>A smoothed frame time and rate at the top left of the screen, for diagnosis.</summary>
public class FPS_Logging : Behaviour
{
    public float deltaTime;
    public Color color = Color.White;

    private Canvas? overlay;
    private Text? label;

    protected override void Awake()
    {
        // Our interface is retained, so the label is a text on a canvas of its own over everything.
        var overlayObject = new GameObject("FPS Overlay");
        overlayObject.Transform.SetParent(Transform, keepWorld: false);
        overlay = overlayObject.AddComponent<Canvas>();
        overlay.SortingOrder = short.MaxValue;
        var labelObject = new GameObject("FPS Label");
        labelObject.Transform.SetParent(overlayObject.Transform, keepWorld: false);
        label = labelObject.AddComponent<Text>();
        label.Alignment = TextAnchor.UpperLeft;
        label.Wrap = false;
        var rect = label.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0f, 1f);
    }

    protected override void Update()
    {
        deltaTime += (Time.DeltaTime - deltaTime) * 0.1f;
    }

    protected override void LateUpdate()
    {
        if (label == null || overlay == null)
        {
            return;
        }
        float height = LabelHeight(Screen.Height) / overlay.ScaleFactor;
        label.RectTransform.SizeDelta = new Vector2(0f, height);
        label.RectTransform.AnchoredPosition = Vector2.Zero;
        label.FontSize = height;
        label.Color = color;
        label.Content = LabelText(deltaTime);
    }

    /// <summary>Label height and font size in screen pixels: 2 % of the screen height, whole pixels.</summary>
    public static int LabelHeight(int screenHeight) => screenHeight * 2 / 100;

    // The invariant culture keeps the decimal point on a French system.
    public static string LabelText(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);
}
