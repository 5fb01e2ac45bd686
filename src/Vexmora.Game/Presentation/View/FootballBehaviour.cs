using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.View;

/// <summary>
/// The camera zoom: jumps to the asked position and eases the orthographic size there over
/// <see cref="timeTakenDuringLerp"/> seconds of game time, so it slows down with the slow motion.
/// </summary>
public class FootballBehaviour : Behaviour
{
    public float timeTakenDuringLerp = 1f;
    public Vector3 _startPosition;
    public Vector3 _endPosition;
    public float _startFOV;
    public float _endFOV;
    public float _timeStartedLerping;
    public bool _isLerping;

    /// <summary>Starts a zoom; one already running is replaced from the size it has reached.</summary>
    public void StartLerping(float targetFOV, Vector3 targetPosition)
    {
        _isLerping = true;
        _timeStartedLerping = Time.GameTime;
        _startPosition = Transform.Position;
        _endPosition = targetPosition;
        _startFOV = Camera.Main!.OrthographicSize;
        _endFOV = targetFOV;
    }

    protected override void FixedUpdate()
    {
        if (!_isLerping)
        {
            return;
        }
        float t = (Time.GameTime - _timeStartedLerping) / timeTakenDuringLerp;
        Transform.Position = _endPosition;
        Camera.Main!.OrthographicSize = _startFOV + (_endFOV - _startFOV) * Math.Clamp(t, 0f, 1f);
        if (t >= 1f)
        {
            _isLerping = false;
        }
    }
}
