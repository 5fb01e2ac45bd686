using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>Switches a pooled effect off a while after it was switched on, which returns it to the pool.</summary>
public class DisableAfterDelay : Behaviour
{
    public float delay = 2f;

    protected override void OnEnable()
    {
        Invoke(nameof(Disable), delay);
    }

    protected override void OnDisable()
    {
        // Switched off early by someone else: the pending switch-off must not hit its next use.
        CancelInvoke();
    }

    public void Disable()
    {
        GameObject.SetActive(false);
    }
}
