using System.Collections;
using System.Globalization;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Presentation.View;

namespace Vexmora.Game.Battle;

// The moment that decides a battle, shown zoomed in and slowed down before the view returns to the whole board.
public partial class GameControl
{
    /// <summary>Game seconds the kill cam stays on the latest death.</summary>
    public const float ExtraZoomHold = 2f;
    /// <summary>Depth of a tile effect, in front of the board.</summary>
    public const float TileEffectDepth = 10f;

    public bool zoomIn;
    /// <summary>A kill cam was asked for and has not started yet.</summary>
    public bool extraZoomIn;
    /// <summary>The kill cam in progress; a request while it runs starts nothing.</summary>
    public Routine? extraZoomThread;

    public void DoExtraZoom()
    {
        extraZoomIn = true;
        if (extraZoomThread == null) extraZoomThread = StartRoutine(ExtraZoomThread());
    }

    public IEnumerator ExtraZoomThread()
    {
        yield return null;
        extraZoomIn = false;
        Log.Info(VectorText(latestDeathPosition));
        FootballBehaviour? zoom = Camera.Main?.GetComponent<FootballBehaviour>();
        zoom?.StartLerping(cameraExtraZoomInSize, latestDeathPosition);
        DoSlowMotion();
        yield return new WaitForSeconds(ExtraZoomHold);
        zoom?.StartLerping(cameraZoomOutSize, cameraDefaultPosition);
        extraZoomThread = null;
    }

    /// <summary>Places a copy of <paramref name="tileEffect"/> in front of the board at the latest death.</summary>
    public void ShowTileEffect(GameObject? tileEffect)
    {
        if (IsAlive(tileEffect))
            Instantiate(tileEffect!, new Vector3(latestDeathPosition.X, latestDeathPosition.Y, TileEffectDepth), 0f);
    }

    public void ShowKillShotEffect(GameObject? tileEffect, Vector3 position)
    {
        if (IsAlive(tileEffect)) Instantiate(tileEffect!, position, 0f);
    }

    // The way positions read in the game's logs: one decimal per axis.
    static string VectorText(Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:F1}, {v.Y:F1}, {v.Z:F1})");
}
