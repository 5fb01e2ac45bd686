using System.Collections;
using System.Reflection;

namespace Vexmora.Engine;

/// <summary>
/// Calls methods of components by name: delayed calls, routines by name and animation events.
/// Lookups are cached per type and name, so a call by name costs one dictionary read.
/// </summary>
internal static class MethodCalls
{
    private const BindingFlags InstanceMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo?> NoArgument = new();
    private static readonly Dictionary<(Type, string), MethodInfo?> OneArgument = new();

    /// <summary>The instance method with no parameters, searched up the class chain.</summary>
    internal static MethodInfo? FindNoArgument(Type type, string name)
    {
        if (!NoArgument.TryGetValue((type, name), out var method))
        {
            method = Search(type, name, static m => m.GetParameters().Length == 0);
            NoArgument[(type, name)] = method;
        }
        return method;
    }

    /// <summary>The instance method with exactly one parameter, searched up the class chain.</summary>
    internal static MethodInfo? FindOneArgument(Type type, string name)
    {
        if (!OneArgument.TryGetValue((type, name), out var method))
        {
            method = Search(type, name, static m => m.GetParameters().Length == 1);
            OneArgument[(type, name)] = method;
        }
        return method;
    }

    /// <summary>Calls the method, logging instead of throwing when it fails.</summary>
    internal static void Call(object target, MethodInfo method, object?[]? arguments)
    {
        try
        {
            method.Invoke(target, arguments);
        }
        catch (TargetInvocationException exception)
        {
            Log.Exception(exception.InnerException ?? exception);
        }
        catch (Exception exception) when (exception is ArgumentException or TargetParameterCountException)
        {
            Log.Exception(exception);
        }
    }

    internal static IEnumerator? CreateRoutine(Behaviour owner, string name)
    {
        var method = FindNoArgument(owner.GetType(), name);
        if (method == null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            Log.Error($"StartRoutine: {owner.GetType().Name} has no routine method \"{name}\".");
            return null;
        }
        try
        {
            return (IEnumerator?)method.Invoke(owner, null);
        }
        catch (TargetInvocationException exception)
        {
            Log.Exception(exception.InnerException ?? exception);
            return null;
        }
    }

    private static MethodInfo? Search(Type type, string name, Func<MethodInfo, bool> fits)
    {
        for (var current = type; current != null && current != typeof(object); current = current.BaseType)
        {
            foreach (var method in current.GetMethods(InstanceMembers))
            {
                if (method.Name == name && !method.IsGenericMethodDefinition && fits(method))
                {
                    return method;
                }
            }
        }
        return null;
    }

    internal static void Reset()
    {
        NoArgument.Clear();
        OneArgument.Clear();
    }
}
