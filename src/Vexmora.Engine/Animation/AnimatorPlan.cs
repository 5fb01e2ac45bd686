namespace Vexmora.Engine;

/// <summary>
/// A controller read once for playing: its parameters by slot, and per state the transitions that can leave it,
/// in the controller's order, with their targets found. Animators look up nothing by name while they play.
/// </summary>
internal sealed class AnimatorPlan
{
    private readonly AnimatorController controller;
    private readonly Dictionary<string, int> slots = new();
    private readonly List<bool> triggerSlots = new();
    private readonly Dictionary<string, StateExits> exitsByState = new();

    internal AnimatorPlan(AnimatorController controller)
    {
        this.controller = controller;
        var defaults = new List<float>();
        foreach (var parameter in controller.Parameters)
        {
            var start = parameter.Type == AnimatorParameterType.Trigger ? 0f : parameter.DefaultValue;
            if (slots.TryGetValue(parameter.Name, out var slot))
            {
                // A name given twice keeps the kind of its first entry and the value of its last.
                defaults[slot] = start;
                continue;
            }
            slots[parameter.Name] = defaults.Count;
            defaults.Add(start);
            triggerSlots.Add(parameter.Type == AnimatorParameterType.Trigger);
        }
        Defaults = defaults.ToArray();
    }

    /// <summary>Each parameter's value when an animator starts over.</summary>
    internal float[] Defaults { get; }

    /// <summary>The slot of a parameter, or -1 when the controller has none by that name.</summary>
    internal int SlotOf(string name) => slots.TryGetValue(name, out var slot) ? slot : -1;

    internal bool IsTrigger(int slot) => triggerSlots[slot];

    internal StateExits ExitsFrom(AnimatorState state)
    {
        if (!exitsByState.TryGetValue(state.Name, out var exits))
        {
            exits = new StateExits(controller.Transitions
                .Where(transition => transition.From == null ? transition.To != state.Name : transition.From == state.Name)
                .Select(transition => new PlannedTransition(transition, controller.FindState(transition.To),
                    transition.Conditions.Select(condition => SlotOf(condition.Parameter)).ToArray()))
                .ToArray());
            exitsByState[state.Name] = exits;
        }
        return exits;
    }
}

/// <summary>The transitions that can leave one state, in the controller's order.</summary>
internal sealed class StateExits(PlannedTransition[] transitions)
{
    internal PlannedTransition[] Transitions { get; } = transitions;
}

/// <summary>A transition with its target state (null when the controller has no state by that name) and the slot of each condition.</summary>
internal sealed class PlannedTransition(AnimatorTransition transition, AnimatorState? target, int[] conditionSlots)
{
    internal AnimatorTransition Transition { get; } = transition;

    internal AnimatorState? Target { get; } = target;

    internal int[] ConditionSlots { get; } = conditionSlots;
}
