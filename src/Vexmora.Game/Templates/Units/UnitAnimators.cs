using Vexmora.Engine;

namespace Vexmora.Game.UnitTemplates;

/// <summary>How a unit's walk looks and sounds, which decides the states between standing and walking.</summary>
public enum MoveStyle
{
    /// <summary>Footsteps on every stride.</summary>
    Steps,
    /// <summary>A wheel: a looping motor sound from the first step until the unit stands.</summary>
    Wheels,
    /// <summary>Curls into a ball that takes no damage, and rolls.</summary>
    Rolls,
    /// <summary>Fades out of sight while walking.</summary>
    Cloaks,
}

/// <summary>
/// The animator controllers of units. Every unit animator has the float "MoveDir" (0 standing, 1 to 8
/// a step's direction) and the triggers "Attack", "Defuse" and "Summon". The clips call the sprite's
/// hooks by animation events: footstep sounds, and the holds on the unit's speed while it curls up or
/// cloaks, with the rolled and cloaked states at the end of those changes.
/// </summary>
public static class UnitAnimators
{
    public const string MoveDir = "MoveDir";
    public const string Attack = "Attack";
    public const string Defuse = "Defuse";
    public const string Summon = "Summon";

    public const float IdleLength = 1.2f;
    public const float StrideLength = 0.5f;
    /// <summary>The attack and defuse clips match the one second that those actions take.</summary>
    public const float ActionLength = 1f;
    /// <summary>A summon takes two seconds.</summary>
    public const float SummonLength = 2f;
    /// <summary>Curling up or cloaking: the unit holds still meanwhile.</summary>
    public const float ChangeLength = 0.3f;
    public const float CloakedAlpha = 0.15f;

    public static AnimatorController Create(string name, UnitFrames frames, MoveStyle style)
    {
        var controller = new AnimatorController(name);
        AddUnitParameters(controller);
        controller.AddState("Idle", UnitClips.Frames($"{name}_Idle", IdleLength, true, frames.Idle));
        controller.DefaultState = "Idle";
        string walk = style switch
        {
            MoveStyle.Wheels => AddWheels(controller, name, frames),
            MoveStyle.Rolls => AddRolling(controller, name, frames),
            MoveStyle.Cloaks => AddCloaking(controller, name, frames),
            _ => AddSteps(controller, name, frames),
        };
        AddActions(controller, name, frames);
        controller.AddTransition("Idle", walk, null, Moving);
        return controller;
    }

    /// <summary>A unit that never moves or acts (a crate) still answers the unit parameters.</summary>
    public static AnimatorController Standing(string name, params Sprite[] idle)
    {
        var controller = new AnimatorController(name);
        AddUnitParameters(controller);
        controller.AddState("Idle", UnitClips.Frames($"{name}_Idle", IdleLength, true, idle));
        return controller;
    }

    /// <summary>A piece that stands still and only fires: the attack shows the firing picture, then the rest.</summary>
    public static AnimatorController Firing(string name, Sprite rest, Sprite fire)
    {
        AnimatorController controller = Standing(name, rest);
        controller.AddState("Attack", UnitClips.Frames($"{name}_Attack", ActionLength, false, fire, rest, rest));
        controller.AddTransition("Idle", "Attack", null, new AnimatorCondition(Attack, ConditionMode.If));
        controller.AddTransition("Attack", "Idle", 1f);
        return controller;
    }

    static readonly AnimatorCondition Moving = new(MoveDir, ConditionMode.Greater, 0.5f);
    static readonly AnimatorCondition Stopped = new(MoveDir, ConditionMode.Less, 0.5f);

    static void AddUnitParameters(AnimatorController controller) => controller
        .AddParameter(MoveDir, AnimatorParameterType.Float)
        .AddParameter(Attack, AnimatorParameterType.Trigger)
        .AddParameter(Defuse, AnimatorParameterType.Trigger)
        .AddParameter(Summon, AnimatorParameterType.Trigger);

    // A walk always runs at the unit's own speed, even when a change that held it was cut short.
    static AnimationClip Stride(string name, UnitFrames frames) =>
        UnitClips.Frames($"{name}_Walk", StrideLength, true, frames.Moving).With(0f, "StopChanging");

    static string AddSteps(AnimatorController controller, string name, UnitFrames frames)
    {
        controller.AddState("Walk", Stride(name, frames)
            .With(0f, "PlayFootStep_1").With(StrideLength / 2f, "PlayFootStep_2"));
        controller.AddTransition("Walk", "Idle", null, Stopped);
        return "Walk";
    }

    static string AddWheels(AnimatorController controller, string name, UnitFrames frames)
    {
        // The motor starts once per walk and stops when the unit stands again.
        controller.AddState("Walk_Start", UnitClips.Frames($"{name}_Walk_Start", 0.1f, false, frames.Moving[0])
            .With(0f, "StopChanging").With(0f, "PlayMovingLoop"));
        controller.AddState("Walk", Stride(name, frames));
        controller.AddState("Walk_Stop", UnitClips.Frames($"{name}_Walk_Stop", 0.1f, false, frames.Idle[0])
            .With(0f, "StopFootStepSound"));
        controller.AddTransition("Walk_Start", "Walk_Stop", null, Stopped);
        controller.AddTransition("Walk_Start", "Walk", 1f);
        controller.AddTransition("Walk", "Walk_Stop", null, Stopped);
        controller.AddTransition("Walk_Stop", "Idle", 1f);
        return "Walk_Start";
    }

    static string AddRolling(AnimatorController controller, string name, UnitFrames frames)
    {
        Sprite curl = frames.Changing ?? frames.Moving[0];
        // Curling and uncurling play to their end, so every hold on the speed is released and the rolled
        // state always follows the picture.
        controller.AddState("Curl", UnitClips.Frames($"{name}_Curl", ChangeLength, false, frames.Idle[0], curl)
            .With(0f, "StartChanging").With(ChangeLength, "FullRolled").With(ChangeLength, "StopChanging"));
        controller.AddState("Roll", UnitClips.Frames($"{name}_Roll", StrideLength, true, frames.Moving)
            .With(0f, "StopChanging").With(0f, "PlayMachineRolling"));
        controller.AddState("Uncurl", UnitClips.Frames($"{name}_Uncurl", ChangeLength, false, curl, frames.Idle[0])
            .With(ChangeLength, "NotFullRolled"));
        controller.AddTransition("Curl", "Roll", 1f);
        controller.AddTransition("Roll", "Uncurl", null, Stopped);
        controller.AddTransition("Uncurl", "Idle", 1f);
        return "Curl";
    }

    static string AddCloaking(AnimatorController controller, string name, UnitFrames frames)
    {
        controller.AddState("Cloak", UnitClips.Frames($"{name}_Cloak", ChangeLength, false, frames.Idle[0])
            .Fading(1f, CloakedAlpha)
            .With(0f, "StartChanging").With(ChangeLength, "FullCloaked").With(ChangeLength, "StopChanging"));
        controller.AddState("Walk", Stride(name, frames).Fading(CloakedAlpha, CloakedAlpha)
            .With(0f, "PlayFootStep_1").With(StrideLength / 2f, "PlayFootStep_2"));
        // Seen again from the first moment it stops, as it fades back in.
        controller.AddState("Uncloak", UnitClips.Frames($"{name}_Uncloak", ChangeLength, false, frames.Idle[0])
            .Fading(CloakedAlpha, 1f).With(0f, "NotFullCloaked"));
        controller.AddTransition("Cloak", "Walk", 1f);
        controller.AddTransition("Walk", "Uncloak", null, Stopped);
        controller.AddTransition("Uncloak", "Idle", 1f);
        return "Cloak";
    }

    static void AddActions(AnimatorController controller, string name, UnitFrames frames)
    {
        Sprite rest = frames.Idle[0];
        controller.AddState("Attack", UnitClips.Frames($"{name}_Attack", ActionLength, false, frames.Attack, frames.Attack, rest));
        controller.AddState("Defuse", UnitClips.Frames($"{name}_Defuse", ActionLength, false, frames.Defuse, frames.Defuse, rest));
        controller.AddState("Summon", UnitClips.Frames($"{name}_Summon", SummonLength, false, frames.Summon, frames.Summon, frames.Summon, rest));
        // Actions begin only from standing; a trigger set during a change waits for it to end.
        controller.AddTransition("Idle", "Attack", null, new AnimatorCondition(Attack, ConditionMode.If));
        controller.AddTransition("Idle", "Defuse", null, new AnimatorCondition(Defuse, ConditionMode.If));
        controller.AddTransition("Idle", "Summon", null, new AnimatorCondition(Summon, ConditionMode.If));
        foreach (string action in new[] { "Attack", "Defuse", "Summon" })
        {
            controller.AddTransition(action, "Idle", 1f);
        }
    }
}
