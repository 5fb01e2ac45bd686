using System.Collections;
using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>Switches an animated effect off, back where it started, once its clip has played.</summary>
public class AnimationEndAction : Behaviour
{
    public float delay;
    public Vector3 startPos;

    protected override void OnEnable()
    {
        startPos = Transform.Position;
        StartRoutine(ReturnAfterClip());
    }

    private IEnumerator ReturnAfterClip()
    {
        float clipLength = GetComponent<Animator>()?.GetCurrentStateInfo().Length ?? 0f;
        yield return new WaitForSeconds(clipLength + delay);
        GameObject.SetActive(false);
        Transform.Position = startPos;
    }
}
