/*
 * Plays a unit's walking sounds through the AudioSource beside it and quietens those that would
 * pile up. Start caches the source, the parent's UnitIdentifier and the GameControl found on the
 * object named GAME. Each play method first checks its clip and source, doing nothing if either is
 * missing, then calls ReduceDoubleSound and only then starts the clip. That order matters, because
 * ReduceDoubleSound searches the controller's robot lists and sets the volume the clip will start
 * at.
 */
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Units;

namespace Vexmora.Game.Audio;

/// <summary>
/// A unit's step, rolling and moving sounds, called by events in its walk clips. Of several robots of
/// one kind walking at once, only the first listed steps at full volume, so a crowd does not roar.
/// </summary>
public class Footstep : Behaviour
{
    private const float DuplicateVolumeFactor = 0.01f;

    public GameObject? parent;
    public AudioSource? footStepSource;
    public AudioClip? footStep_1;
    public AudioClip? footStep_2;
    public AudioClip? machineRolling;
    public AudioClip? movingLoop;
    public float mainVolume;
    public List<GameObject> allRobots = [];
    public UnitIdentifier? unit;
    public GameControl? gameControl;

    protected override void Start()
    {
        footStepSource = GetComponent<AudioSource>();
        footStepSource?.Loop = false;
        parent = Transform.Parent?.GameObject;
        unit = parent?.GetComponent<UnitIdentifier>();
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        // Kept as the base for later changes: with 0.5 here a quietened step plays at 0.005, and
        // the next call starts from 0.5 again, so reductions do not multiply.
        mainVolume = footStepSource?.Volume ?? 0f;
    }

    public void PlayFootStep_1() => PlayOnce(footStep_1);

    public void PlayFootStep_2() => PlayOnce(footStep_2);

    public void PlayMachineRolling() => PlayOnce(machineRolling);

    public void PlayMovingLoop()
    {
        if (movingLoop == null || footStepSource == null)
        {
            return;
        }
        ReduceDoubleSound();
        footStepSource.Loop = true;
        footStepSource.Clip = movingLoop;
        footStepSource.Play();
    }

    public void StopFootStepSound()
    {
        footStepSource?.Stop();
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (clip == null || footStepSource == null)
        {
            return;
        }
        ReduceDoubleSound();
        footStepSource.PlayOneShot(clip);
    }

    private void ReduceDoubleSound()
    {
        // Units other than robots leave here with the source's volume untouched.
        if (unit == null || unit.unitType != UnitIdentifier.UnitType.Robot || footStepSource == null)
        {
            return;
        }
        footStepSource.Volume = mainVolume;
        allRobots.Clear();
        if (gameControl != null)
        {
            allRobots.AddRange(gameControl.copRobots);
            allRobots.AddRange(gameControl.hooliganRobots);
        }
        foreach (var robot in allRobots)
        {
            // Entries gone since the match controller last tidied its lists are passed over.
            if (!EngineObject.IsAlive(robot) || robot!.GetComponent<UnitIdentifier>() is not { } other)
            {
                continue;
            }
            // Reaching this unit first means no robot listed earlier shares its name and is
            // walking, so the full volume set above stands.
            if (other == unit)
            {
                return;
            }
            if (other.unitName == unit.unitName && robot.GetComponent<MoveBehaviour>() is { walking: true })
            {
                footStepSource.Volume = mainVolume * DuplicateVolumeFactor;
                return;
            }
        }
    }
}
