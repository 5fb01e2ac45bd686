/*
 * Works out by reflection which hooks a behaviour type overrides and packs the answer into flags.
 * The Behaviour constructor asks For with its runtime type, so the reflection is done once per
 * type and later instances read the cached value.
 */
using System.Reflection;

namespace Vexmora.Engine;

/// <summary>Which per-frame hooks and trigger messages a behaviour type overrides, so the loop calls only those.</summary>
[Flags]
internal enum FrameHooks
{
    /// <summary>
    /// Each value is its own bit, so they combine: a type overriding Update and OnTriggerEnter gets
    /// 1 + 8 = 9. A new hook needs the next free power of two and a line in For.
    /// </summary>
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
}

internal static class FrameHookTable
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, FrameHooks> ByType = new();

    internal static FrameHooks For(Type type)
    {
        // Lookup and insert share one lock, so behaviours constructed on different threads cannot
        // corrupt the dictionary.
        lock (ByType)
        {
            if (!ByType.TryGetValue(type, out var hooks))
            {
                hooks = (Overrides(type, "Update") ? FrameHooks.Update : FrameHooks.None)
                    | (Overrides(type, "FixedUpdate") ? FrameHooks.FixedUpdate : FrameHooks.None)
                    | (Overrides(type, "LateUpdate") ? FrameHooks.LateUpdate : FrameHooks.None)
                    | (Overrides(type, "OnTriggerEnter", typeof(Collider2D)) ? FrameHooks.TriggerEnter : FrameHooks.None)
                    | (Overrides(type, "OnTriggerStay", typeof(Collider2D)) ? FrameHooks.TriggerStay : FrameHooks.None)
                    | (Overrides(type, "OnTriggerExit", typeof(Collider2D)) ? FrameHooks.TriggerExit : FrameHooks.None);
                ByType[type] = hooks;
            }
            return hooks;
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate base class
    /// counts too. Passing the exact parameter types keeps an overload such as Update(int) from
    /// being taken for the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, Instance, parameters)?.DeclaringType != typeof(Behaviour);
}
