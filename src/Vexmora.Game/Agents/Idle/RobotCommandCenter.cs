using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Agents;

/// <summary>Polls the scene's units once a second, fifty times; no battle places it and nothing reads the result.</summary>
public sealed class RobotCommandCenter : Behaviour
{
    const int Polls = 50;
    const float PollInterval = 1f;

    /// <summary>The objects tagged "Unit" at the last poll.</summary>
    public GameObject[] allUnits = [];

    protected override void Start() => StartRoutine(nameof(AutoCheck));

    IEnumerator AutoCheck()
    {
        for (int poll = 0; poll < Polls; poll++)
        {
            allUnits = GameObject.FindAllWithTag("Unit").ToArray();
            yield return new WaitForSeconds(PollInterval);
        }
    }
}
