using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Agents;

/// <summary>Launches a copy of its disk every 0.98 s, the first <see cref="delay"/> seconds after it starts; no battle places it.</summary>
public sealed class AI_Derrick : Behaviour
{
    const float LaunchPeriod = 0.98f;

    /// <summary>The disk copied at each launch.</summary>
    public GameObject? derrickDisk;
    /// <summary>Where disks are placed, and their orientation.</summary>
    public Transform? diskSpawn;
    /// <summary>Seconds from the start of each launch period to the launch.</summary>
    public float delay;

    protected override void Start() => StartRoutine(nameof(StartFire));

    IEnumerator StartFire()
    {
        while (true)
        {
            yield return new WaitForSeconds(delay);
            if (derrickDisk != null && diskSpawn != null) Instantiate(derrickDisk, diskSpawn.Position, diskSpawn.Rotation);
            // A delay longer than the period leaves no wait here: the next launch then follows a delay later.
            yield return new WaitForSeconds(LaunchPeriod - delay);
        }
    }
}
