using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Units;

/// <summary>The tower's projectile: flies in a straight line to a point in a fixed time, then switches itself off.</summary>
public class TowerWeaponBehaviour : Behaviour
{
    public const float DefaultFlightTime = 0.2f;

    /// <summary>Flight time in seconds.</summary>
    public float timeTakenDuringLerp = DefaultFlightTime;

    Vector3 startPosition;
    Vector3 endPosition;
    bool launch;
    float timeStartedLerping;

    public void StartLaunch(Vector3 targetPosition)
    {
        launch = true;
        timeStartedLerping = Time.GameTime;
        startPosition = Transform.Position;
        endPosition = targetPosition;
    }

    public float GetLaunchDelay() => timeTakenDuringLerp;

    protected override void Update()
    {
        if (!launch) return;
        float t = (Time.GameTime - timeStartedLerping) / timeTakenDuringLerp;
        Transform.Position = Vector3.Lerp(startPosition, endPosition, Math.Clamp(t, 0f, 1f));
        if (t >= 1f)
        {
            launch = false;
            GameObject.SetActive(false);
        }
    }
}
