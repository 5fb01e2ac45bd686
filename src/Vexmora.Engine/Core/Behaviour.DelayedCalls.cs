namespace Vexmora.Engine;

public abstract partial class Behaviour
{
    /// <summary>Calls the named method of this component after the delay, in game time.</summary>
    public void Invoke(string methodName, float delay) => DelayedCalls.Schedule(this, methodName, delay, 0f);

    /// <summary>Calls the named method after the delay, then every <paramref name="rate"/> seconds of game time.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate)
    {
        if (rate <= 0f)
        {
            Log.Error($"InvokeRepeating \"{methodName}\" on {this} needs a rate above 0, got {rate}.");
            return;
        }
        DelayedCalls.Schedule(this, methodName, delay, rate);
    }

    public void CancelInvoke() => DelayedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => DelayedCalls.Cancel(this, methodName);

    public bool IsInvoking() => DelayedCalls.IsPending(this, null);

    public bool IsInvoking(string methodName) => DelayedCalls.IsPending(this, methodName);
}
