namespace Vexmora.Engine;

public sealed partial class Animator
{
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, 1f);

    public void ResetTrigger(string name) => Set(name, 0f);

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    public void SetInteger(string name, int value) => Set(name, value);

    public int GetInteger(string name) => (int)Get(name);

    private void Set(string name, float value)
    {
        if (controller == null)
        {
            return;
        }
        if (!values.ContainsKey(name))
        {
            Log.Warning($"Animator on \"{Name}\": no parameter \"{name}\".");
            return;
        }
        values[name] = value;
    }

    private float Get(string name) => values.TryGetValue(name, out var value) ? value : 0f;

    private bool ConditionsHold(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            var value = Get(condition.Parameter);
            var holds = condition.Mode switch
            {
                ConditionMode.If => value != 0f,
                ConditionMode.IfNot => value == 0f,
                ConditionMode.Greater => value > condition.Threshold,
                ConditionMode.Less => value < condition.Threshold,
                ConditionMode.Equals => value == condition.Threshold,
                _ => value != condition.Threshold,
            };
            if (!holds)
            {
                return false;
            }
        }
        return true;
    }

    private void UseUpTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (IsTrigger(condition.Parameter))
            {
                values[condition.Parameter] = 0f;
            }
        }
    }

    private bool IsTrigger(string name)
    {
        foreach (var parameter in controller!.Parameters)
        {
            if (parameter.Name == name)
            {
                return parameter.Type == AnimatorParameterType.Trigger;
            }
        }
        return false;
    }
}
