using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Frontend.ExpansionFiles;

namespace Vexmora.Game.Frontend;

public partial class InitialSceneManager
{
    public const string NotAndroidText = "The expansion file service is for Android devices only!";
    public const string NoStorageText = "External storage is not available!";
    public const string ErrorLineName = "Error Line";

    static IExpansionFiles Service => ExpansionFileService.Current;

    /// <summary>Makes sure the main expansion file is there, fetching it when it is not; a dead end shows the error line.</summary>
    public void ManageOBB()
    {
        if (!Service.IsAndroid)
        {
            ShowErrorLine(NotAndroidText);
            return;
        }
        string? folder = Service.GetExpansionFilePath();
        if (folder == null)
        {
            ShowErrorLine(NoStorageText);
            return;
        }
        expPath = folder;
        if (Service.GetMainOBBPath(expPath) != null)
        {
            StartGetStarted();
            return;
        }
        Service.FetchOBB();
        StartRoutine(loadLevel());
    }

    /// <summary>Polls for the fetched file every half second, then opens it once.</summary>
    public IEnumerator loadLevel()
    {
        string? mainPath;
        do
        {
            yield return new WaitForSeconds(0.5f);
            mainPath = Service.GetMainOBBPath(expPath);
        }
        while (mainPath == null);

        if (downloadStarted) yield break;
        downloadStarted = true;
        CachedFileLoad load = Service.LoadFromCacheOrDownload("file://" + mainPath, 0);
        yield return new WaitUntil(() => load.isDone);
        if (load.error == null)
        {
            StartGetStarted();
        }
        else
        {
            // Stopping without a word would leave the player before an empty screen.
            ShowErrorLine(load.error);
        }
    }

    /// <summary>One line of text across the top of the screen, 10 pixels in, 20 high; the start-up ends there.</summary>
    void ShowErrorLine(string text)
    {
        var canvasObject = new GameObject(ErrorLineName);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 100;
        float scale = canvas.ScaleFactor > 0f ? canvas.ScaleFactor : 1f;

        var line = new GameObject("Text");
        line.Transform.SetParent(canvasObject.Transform, keepWorld: false);
        var rect = line.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(Screen.Width - 10f, 20f) / scale;
        rect.AnchoredPosition = new Vector2(10f, -10f) / scale;
        var label = line.AddComponent<Text>();
        label.Content = text;
        label.FontSize = 16f / scale;
        label.Color = HouseColours.Alert;
        label.Alignment = TextAnchor.MiddleLeft;
        label.Wrap = false;
    }
}
