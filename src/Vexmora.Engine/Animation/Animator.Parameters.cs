/*
 * Keeps every parameter as a float in the values array, at the slot the controller's plan gives
 * its name; bools and triggers are 0 or 1. TakeTransition asks ConditionsHold first and calls
 * UseUpTriggers only for the transition it takes, so a rejected one leaves its triggers set.
 */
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

    /// <summary>
    /// The cast cuts toward zero: a stored 2.9 reads as 2.
    /// </summary>
    public int GetInteger(string name) => (int)Get(name);

    private void Set(string name, float value)
    {
        if (plan == null)
        {
            return;
        }
        var slot = plan.SlotOf(name);
        if (slot < 0)
        {
            Log.Warning($"Animator on \"{Name}\": no parameter \"{name}\".");
            return;
        }
        values[slot] = value;
    }

    /// <summary>
    /// Without a controller, or for an unknown name, this reads 0 and logs nothing, unlike Set.
    /// </summary>
    private float Get(string name) => plan?.SlotOf(name) is >= 0 and var slot ? values[slot] : 0f;

    private bool ConditionsHold(PlannedTransition planned)
    {
        var conditions = planned.Transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            // ConditionSlots runs parallel to Conditions. An unknown parameter counts as 0, so
            // IfNot holds on it; an empty list always holds.
            var slot = planned.ConditionSlots[i];
            var value = slot >= 0 ? values[slot] : 0f;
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

    /// <summary>
    /// Clears each trigger the transition names, whatever the condition's mode.
    /// </summary>
    private void UseUpTriggers(PlannedTransition planned)
    {
        foreach (var slot in planned.ConditionSlots)
        {
            if (slot >= 0 && plan!.IsTrigger(slot))
            {
                values[slot] = 0f;
            }
        }
    }
}
