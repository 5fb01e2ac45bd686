/*
 * Runs the loading scene's one main coroutine: it resets the widgets, clears the overlay, starts
 * the target's load with activation held, waits for the resource requests and then for the load,
 * and lets the target take over after a closing fade. StartOperation must run before the progress
 * loop and LoadingDone, which read operation without a null check. Widgets that are null are
 * skipped, but the waits still run in full.
 */
using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Scenes.Loading;

public partial class LoadingScreenManager
{
    public const string LoadingWord = "LOADING...";
    public const string ReadyWord = "READY";

    private IEnumerator LoadAsync(int target)
    {
        ShowLoadingVisuals();
        yield return null;

        StartRoutine(FadeOverlay(to: 0f));
        StartOperation(target);
        float lastProgress = 0f;

        while (!AllRequestsDone())
        {
            SetText(LoadingWord);
            yield return null;
        }
        // Follows the wait above, so no request is still open when the battle's resources are
        // handed over.
        if (target == BattleScene.BuildIndex)
        {
            HandOverBattleResources();
        }

        while (!LoadingDone())
        {
            yield return null;
            // The bar is written only when progress has moved by more than 0.000001 since the last
            // value drawn.
            if (MathF.Abs(operation!.Progress - lastProgress) > 1e-6f)
            {
                progressBar?.FillAmount = operation.Progress;
                lastProgress = operation.Progress;
            }
        }
        ShowDoneVisuals();
        yield return new WaitForSeconds(waitOnLoadEnd);

        // The fade runs beside this routine, so the wait of equal length holds activation back
        // while the overlay closes.
        StartRoutine(FadeOverlay(to: 1f));
        yield return new WaitForSeconds(fadeDuration);
        operation!.AllowSceneActivation = true;
    }

    private void StartOperation(int target)
    {
        if (target == BattleScene.BuildIndex)
        {
            RequestBattleResources();
        }
        if (loadSceneMode != LoadSceneMode.Single)
        {
            // The engine loads whole scenes only; the loading scene goes when the target takes over.
            Log.Warning($"The loading scene loads scene {target} as a single scene; additive loading is not available.");
        }
        operation = SceneManager.LoadSceneAsync(target);
        operation.AllowSceneActivation = false;
    }

    // Activation is held, so the load stops just short of the end.
    private bool LoadingDone() => operation!.Progress >= SceneLoadOperation.LoadedProgress;

    /// <summary>
    /// With no requests made this is true at once: a null background counts as done, and All on an
    /// empty list is true.
    /// </summary>
    private bool AllRequestsDone() =>
        (BG_PrefabResource?.isDone ?? true) && animatorResources.All(request => request.isDone);

    private void ShowLoadingVisuals()
    {
        loadingIcon?.GameObject.SetActive(true);
        loadingDoneIcon?.GameObject.SetActive(false);
        progressBar?.FillAmount = 0f;
        SetText(LoadingWord);
    }

    private void ShowDoneVisuals()
    {
        loadingIcon?.GameObject.SetActive(false);
        loadingDoneIcon?.GameObject.SetActive(true);
        progressBar?.FillAmount = 1f;
        SetText(ReadyWord);
    }

    private void SetText(string text)
    {
        loadingText?.Content = text;
    }

    /// <summary>Fades the overlay's alpha in real time, so a slowed or paused clock cannot hold it.</summary>
    private IEnumerator FadeOverlay(float to)
    {
        if (fadeOverlay == null)
        {
            yield break;
        }
        float from = fadeOverlay.Color.A;
        // Going from 0 to 1 over 0.25 seconds, an elapsed time of 0.1 gives an alpha of 0.4. A
        // duration of zero skips the loop, so nothing is divided by it.
        for (float elapsed = 0f; elapsed < fadeDuration; elapsed += Time.UnscaledDeltaTime)
        {
            SetOverlayAlpha(from + (to - from) * (elapsed / fadeDuration));
            yield return null;
        }
        // The loop stops before the fraction reaches 1, so the exact end value is set here.
        SetOverlayAlpha(to);
    }

    private void SetOverlayAlpha(float alpha)
    {
        var color = fadeOverlay!.Color;
        fadeOverlay.Color = color with { A = alpha };
    }
}
