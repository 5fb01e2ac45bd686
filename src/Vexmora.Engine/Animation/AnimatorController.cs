namespace Vexmora.Engine;

public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f);

public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1f);

public enum ConditionMode
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

public sealed record AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);

/// <summary>
/// A move from one state (null: from any state) to another when every condition holds and, with an
/// exit time, once the state has played that fraction of its clip. Triggers it reads are used up.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, IReadOnlyList<AnimatorCondition> Conditions, float? ExitTime = null);

/// <summary>
/// An animation asset: parameters, states and transitions. Shared by every animator that uses it, and complete
/// once one plays it: animators read it through a plan made at that moment.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private AnimatorPlan? plan;

    public AnimatorController(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal AnimatorPlan Plan => plan ??= new AnimatorPlan(this);

    /// <summary>The state an animator enters first; the first state when unset.</summary>
    public string? DefaultState { get; set; }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Growing().parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorController AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        Growing().states.Add(new AnimatorState(name, clip, speed));
        return this;
    }

    public AnimatorController AddTransition(string? from, string to, float? exitTime = null, params AnimatorCondition[] conditions)
    {
        Growing().transitions.Add(new AnimatorTransition(from, to, conditions, exitTime));
        return this;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }
        return null;
    }

    private AnimatorController Growing() => plan == null
        ? this
        : throw new InvalidOperationException($"{this} is already playing; build it whole before an animator uses it.");

    public override string ToString() => $"AnimatorController \"{Name}\"";
}
