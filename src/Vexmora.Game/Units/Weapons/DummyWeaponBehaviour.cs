using System.Collections;
using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Units;

/// <summary>
/// A beam or stretched effect drawn from a unit to its target while it attacks: a child of the unit that the
/// unit shows for each attack. It re-aims at every showing and keeps its drawing order with the rows involved.
/// </summary>
public class DummyWeaponBehaviour : Behaviour
{
    /// <summary>The rules assume a board of ten rows.</summary>
    const int LastRow = 9;

    public float startDelay;
    public bool hideAtStart = true;
    public GameObject? startObject;
    public GameObject? endObject;
    /// <summary>The end point goes to the unit's full attack range instead of its target.</summary>
    public bool goFullRange;
    public LineRenderer? laserLine;
    /// <summary>Shown once the start delay has passed, hidden while the game is paused.</summary>
    public LineRenderer? electricLine;
    /// <summary>Local x scale by row distance d to the target: entry d - 1.</summary>
    public float[] scaleXShift = [];
    public float[] scaleZShift = [];
    /// <summary>Drawn at the unit's depth.</summary>
    public ParticleSystem[] sortParticles = [];
    /// <summary>Drawn at the target's depth.</summary>
    public ParticleSystem[] sortBlastStyleParticles = [];
    MoveBehaviour? boss;
    MoveBehaviour? target;
    GameControl? gameControl;
    bool electricDelayPassed;

    protected override void Awake()
    {
        boss = Transform.Root.GetComponent<MoveBehaviour>();
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
    }

    protected override void Start()
    {
        if (hideAtStart) GameObject.SetActive(false);
        foreach (ParticleSystem particles in sortBlastStyleParticles) particles.SortingLayerName = GameSortingLayers.Character;
    }

    protected override void OnEnable()
    {
        if (boss == null) return;
        if (electricLine != null)
        {
            electricLine.Enabled = false;
            electricLine.SortingLayerName = GameSortingLayers.Character;
            electricLine.SortingOrder = 5 - 10 * boss.tileY;
            electricDelayPassed = false;
            StartRoutine(nameof(StartWithDelay));
        }
        MoveBehaviour? aimedAt = TargetUnit();
        if (endObject != null && AttackTarget != null) AimEndPoint();
        if (scaleXShift.Length > 0 && aimedAt != null && RowShift(scaleXShift, aimedAt) is float scaleX)
        {
            Vector3 scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = scaleX };
        }
        foreach (ParticleSystem particles in sortParticles)
        {
            particles.SortingLayerName = GameSortingLayers.Character;
            particles.SortingOrder = -10 * boss.tileY - boss.charType.idleDirection;
        }
    }

    IEnumerator StartWithDelay()
    {
        yield return new WaitForSeconds(startDelay);
        electricDelayPassed = true;
    }

    protected override void Update()
    {
        if (boss == null) return;
        if (laserLine != null && startObject != null && endObject != null)
        {
            laserLine.SetPosition(0, startObject.Transform.Position);
            laserLine.SetPosition(1, endObject.Transform.Position);
        }
        if (electricLine != null && electricDelayPassed) electricLine.Enabled = !(gameControl?.gamePaused ?? false);
        if (scaleZShift.Length > 0 && AttackTarget != null)
        {
            target = TargetUnit();
            if (target != null && RowShift(scaleZShift, target) is float scaleZ)
            {
                Vector3 scale = Transform.LocalScale;
                Transform.LocalScale = scale with { Z = scaleZ };
            }
        }
        MoveBehaviour? current = TargetUnit();
        if (current != null)
        {
            foreach (ParticleSystem particles in sortBlastStyleParticles) particles.SortingOrder = 9 - 10 * current.tileY;
        }
    }

    void AimEndPoint()
    {
        Vector3 end = endObject!.Transform.Position;
        if (goFullRange)
        {
            Vector3 bossPosition = boss!.Transform.Position;
            float y = bossPosition.Y + boss.charType.idleDirection * boss.charType.attackRange;
            if ((int)y < 0) y = 0f;
            else if ((int)y > LastRow) y = LastRow;
            endObject.Transform.Position = new Vector3(bossPosition.X, y, end.Z);
        }
        else
        {
            Vector3 targetPosition = AttackTarget!.Transform.Position;
            endObject.Transform.Position = new Vector3(targetPosition.X, targetPosition.Y, end.Z);
        }
    }

    // A target destroyed meanwhile counts as none.
    GameObject? AttackTarget => IsAlive(boss?.GetAttackTarget()) ? boss!.GetAttackTarget() : null;

    MoveBehaviour? TargetUnit() => AttackTarget?.GetComponent<MoveBehaviour>();

    /// <summary>The entry for the row distance to the target, or none when it lies outside the array.</summary>
    float? RowShift(float[] shifts, MoveBehaviour aimedAt)
    {
        int d = Math.Abs(boss!.tileY - aimedAt.tileY);
        return d >= 1 && d <= shifts.Length ? shifts[d - 1] : null;
    }
}
