/*
 * Fires a clip's events by reflection as playback passes them. Advance passes FireEvents the state
 * time before and after its step; for a looping clip that time keeps growing, so FireEvents cuts
 * the span into one window per loop. FireWindow picks the events inside each window and Fire calls
 * their methods on the object's components.
 */
using System.Reflection;

namespace Vexmora.Engine;

public sealed partial class Animator
{
    // A clip far shorter than a frame would otherwise fire its events without bound.
    private const int MostLoopsPerFrame = 4;

    /// <summary>
    /// Shared by all animators, so each method's parameter list is reflected once.
    /// </summary>
    private static readonly Dictionary<MethodInfo, Type> ParameterTypes = new();

    /// <summary>Fires the events passed between two clip times; on entry, events at the very start count.</summary>
    private void FireEvents(AnimationClip clip, float from, float to, bool includeStart)
    {
        // A step of zero or backwards passes nothing, yet the entry frame still fires events at
        // time 0.
        if (clip.Events.Count == 0 || to <= from && !includeStart)
        {
            return;
        }
        var length = clip.Length;
        if (!clip.Loop || length <= 0f)
        {
            // Once from has reached the length, this window is empty, so the end events don't
            // repeat.
            FireWindow(clip, from, MathF.Min(to, length), includeStart);
            return;
        }
        // With length 1, going from 0.9 to 2.3 gives the windows 0.9 to 1, 0 to 1 and 0 to 0.3.
        // Later loops include their start, or events at time 0 would be missed.
        var firstLoop = (int)MathF.Floor(from / length);
        var lastLoop = Math.Min((int)MathF.Floor(to / length), firstLoop + MostLoopsPerFrame);
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            var start = loop * length;
            FireWindow(clip, MathF.Max(from, start) - start, MathF.Min(to, start + length) - start, includeStart || loop > firstLoop);
        }
    }

    private void FireWindow(AnimationClip clip, float from, float to, bool includeStart)
    {
        foreach (var animationEvent in clip.Events)
        {
            var time = animationEvent.Time;
            if (includeStart ? time >= from && time <= to : time > from && time <= to)
            {
                Fire(animationEvent);
            }
        }
    }

    /// <summary>Calls the event's method on every component of this object that has it.</summary>
    private void Fire(AnimationEvent animationEvent)
    {
        var received = false;
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour receiver || receiver.IsDestroyed)
            {
                continue;
            }
            var type = receiver.GetType();
            var withArgument = MethodCalls.FindOneArgument(type, animationEvent.MethodName);
            var plain = MethodCalls.FindNoArgument(type, animationEvent.MethodName);
            // An event without an argument prefers the plain method; if only the one-argument form
            // exists, Convert supplies a default. An argument is dropped when only the plain form
            // exists.
            if (withArgument != null && (animationEvent.Argument != null || plain == null))
            {
                MethodCalls.Call(receiver, withArgument, new[] { Convert(animationEvent.Argument, ParameterType(withArgument)) });
                received = true;
            }
            else if (plain != null)
            {
                MethodCalls.Call(receiver, plain, null);
                received = true;
            }
        }
        if (!received)
        {
            Log.Error($"Animation event \"{animationEvent.MethodName}\" on \"{Name}\" has no receiver.");
        }
    }

    private static Type ParameterType(MethodInfo method)
    {
        if (!ParameterTypes.TryGetValue(method, out var type))
        {
            type = method.GetParameters()[0].ParameterType;
            ParameterTypes[method] = type;
        }
        return type;
    }

    /// <summary>
    /// Invariant culture makes a text argument such as "1.5" parse alike on every machine; null
    /// becomes 0 or empty text, and other types pass through unchanged.
    /// </summary>
    private static object? Convert(object? argument, Type type)
    {
        if (type == typeof(int))
        {
            return argument == null ? 0 : System.Convert.ToInt32(argument, System.Globalization.CultureInfo.InvariantCulture);
        }
        if (type == typeof(float))
        {
            return argument == null ? 0f : System.Convert.ToSingle(argument, System.Globalization.CultureInfo.InvariantCulture);
        }
        if (type == typeof(string))
        {
            return argument?.ToString() ?? "";
        }
        return argument;
    }
}
