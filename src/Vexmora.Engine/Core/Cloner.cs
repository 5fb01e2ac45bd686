/*
 * Copies an object hierarchy in passes that depend on each other. Copy first builds the objects
 * and transforms, then clones the components, and only then rewrites their fields, because a field
 * may point at a component anywhere in the hierarchy. One map from each original to its copy,
 * compared by reference, runs through all passes and lets CopyValue redirect references. Placement
 * and the active state come next, and waking is last, so hooks meet a finished copy. Reflection
 * results are cached per type in the static dictionaries.
 */
using System.Collections;
using System.Reflection;

namespace Vexmora.Engine;

/// <summary>
/// The one deep copy behind Instantiate. Every field of every component is copied; arrays, lists,
/// dictionaries, sets and plain records (C# records and [Serializable] classes of the game) are
/// duplicated; references to objects and components inside the copied hierarchy, and delegates bound
/// to them, point at the copies; routine handles are cleared; everything else (assets, other templates, other scene objects) is shared.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// DeclaredOnly makes each type report just its own fields; FieldPlan walks the base types
    /// itself, since reflection on a derived type leaves out private fields of its bases.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy = CreateShallowCopy();
    private static readonly Dictionary<Type, FieldInfo[]> FieldPlans = new();
    private static readonly Dictionary<Type, bool> HoldsReferences = new();
    private static readonly Dictionary<Type, bool> Duplicated = new();

    internal static GameObject Copy(GameObject original, Transform? parent, Action<GameObject>? place)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed)
        {
            throw new ArgumentException($"Instantiate: \"{original.Name}\" has been destroyed.", nameof(original));
        }
        // Reference comparison matters: two records with equal contents are still two objects and
        // need separate copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // A copy placed under a template becomes part of that template, so it is built as one and
        // not woken below.
        var asTemplate = parent != null && parent.GameObject.IsTemplate;
        var objects = new List<(GameObject Original, GameObject Copy)>();
        var root = CopyStructure(original, asTemplate, map, objects);
        if (parent != null)
        {
            // Attached after the walk over the original has ended, so a parent that lies inside
            // the original does not have its child list changed while it is being read.
            root.Transform.AttachUnder(parent);
        }
        foreach (var (from, to) in objects)
        {
            // Finish this loop for the whole hierarchy before remapping: a component on the first
            // object may refer to one on the last, and a reference not yet in the map would stay
            // on the original.
            CopyComponents(from, to, map);
        }
        foreach (var (_, to) in objects)
        {
            foreach (var component in to.Components)
            {
                if (component is not Transform)
                {
                    RemapFields(component, map);
                }
            }
        }
        // Runs before any hook of the copy, so Awake and OnEnable already see the requested
        // position and rotation.
        place?.Invoke(root);
        root.RefreshActiveInHierarchySilently();
        if (!asTemplate)
        {
            // The list holds parents before their children, so objects wake in that order.
            foreach (var (_, to) in objects)
            {
                to.WakeCopiedComponents();
            }
        }
        return root;
    }

    internal static T CopyComponentOwner<T>(T original, Transform? parent, Action<GameObject>? place) where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        var owner = original.GameObject;
        // The lookup comes before the copy, so a component that is not on its object throws
        // without leaving a stray copy.
        var index = IndexOf(owner, original);
        var copy = Copy(owner, parent, place);
        return (T)copy.Components[index];
    }

    private static int IndexOf(GameObject owner, Component component)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] == component)
            {
                return i;
            }
        }
        throw new ArgumentException($"Instantiate: the component is not on \"{owner.Name}\".", nameof(component));
    }

    /// <summary>
    /// Recursive, depth first: each object is mapped and listed before its children, and each
    /// child's copy is attached once its own subtree is complete.
    /// </summary>
    private static GameObject CopyStructure(GameObject original, bool asTemplate, Dictionary<object, object> map, List<(GameObject, GameObject)> objects)
    {
        var copy = new GameObject(original.Name, asTemplate);
        copy.CopyIdentityFrom(original);
        copy.Transform.CopyLocalValuesFrom(original.Transform);
        map[original] = copy;
        // The new object brings its own transform, which takes over the values here instead of
        // being cloned, so it needs its own map entry.
        map[original.Transform] = copy.Transform;
        objects.Add((original, copy));
        foreach (var child in original.Transform.Children)
        {
            var childCopy = CopyStructure(child.GameObject, asTemplate, map, objects);
            childCopy.Transform.AttachUnder(copy.Transform);
        }
        return copy;
    }

    private static void CopyComponents(GameObject from, GameObject to, Dictionary<object, object> map)
    {
        foreach (var component in from.Components)
        {
            // Transforms were handled by CopyStructure, and a destroyed component must not come
            // back to life in the copy.
            if (component is Transform || component.ComponentDestroyed)
            {
                continue;
            }
            // No constructor runs, and for the moment the clone shares everything with the
            // original, even its owner; PrepareCopy must follow at once to attach it to the new
            // object.
            var copy = (Component)ShallowCopy(component);
            copy.PrepareCopy(to);
            map[component] = copy;
            to.AppendCopiedComponent(copy);
        }
    }

    private static void RemapFields(object target, Dictionary<object, object> map)
    {
        foreach (var field in FieldPlan(target.GetType()))
        {
            var value = field.GetValue(target);
            var copied = CopyValue(value, map);
            // Reading a struct field yields a box that CopyValue fixes in place, so the reference
            // is unchanged although the contents may differ; it must be written back or the fix is
            // lost.
            if (!ReferenceEquals(value, copied) || (value != null && value.GetType().IsValueType))
            {
                field.SetValue(target, copied);
            }
        }
    }

    /// <summary>
    /// Gives the value the copy should hold: the same one when it is shared, a duplicate, or the
    /// mapped counterpart. The order of the tests matters.
    /// </summary>
    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        if (value == null)
        {
            return null;
        }
        var type = value.GetType();
        if (type.IsValueType)
        {
            if (!HoldsReference(type))
            {
                return value;
            }
            // The box is already a copy; fix its fields in place.
            RemapFields(value, map);
            return value;
        }
        // Comes before the EngineObject case, or references within the hierarchy would stay on the
        // originals. It also keeps sharing intact: two fields holding one list end up with one
        // copied list.
        if (map.TryGetValue(value, out var known))
        {
            return known;
        }
        switch (value)
        {
            case string or Type or EngineObject:
                return value;
            case Routine:
                // A routine belongs to the object that runs it; the copy runs none yet.
                return null;
            case Delegate handler:
                return Rebind(handler, map);
            case Array array:
                return CopyArray(array, map);
        }
        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            // Matches exactly these three types. Another base library collection, such as Queue<>,
            // falls through to IsDuplicated and stays shared with the original.
            if (definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>))
            {
                return CopyCollection(value, type, map);
            }
        }
        if (!IsDuplicated(type))
        {
            return value;
        }
        var record = ShallowCopy(value);
        // Registered before its fields are visited, so a record that leads back to itself finds
        // this copy instead of recursing forever.
        map[value] = record;
        RemapFields(record, map);
        return record;
    }

    private static Array CopyArray(Array array, Dictionary<object, object> map)
    {
        var copy = (Array)array.Clone();
        map[array] = copy;
        var elementType = array.GetType().GetElementType()!;
        // Clone has already copied such elements in full, as with an int[].
        if (elementType.IsValueType && !HoldsReference(elementType))
        {
            return copy;
        }
        var index = new int[array.Rank];
        for (var flat = 0; flat < array.Length; flat++)
        {
            // Turns the flat position into one index per dimension, last dimension fastest. In a 2
            // by 3 array, flat 4 gives 4 % 3 = 1 for the last, leaves 4 / 3 = 1 for the first, so
            // [1, 1].
            var rest = flat;
            for (var dimension = array.Rank - 1; dimension >= 0; dimension--)
            {
                var length = array.GetLength(dimension);
                index[dimension] = array.GetLowerBound(dimension) + rest % length;
                rest /= length;
            }
            copy.SetValue(CopyValue(array.GetValue(index), map), index);
        }
        return copy;
    }

    private static object CopyCollection(object collection, Type type, Dictionary<object, object> map)
    {
        // Dictionaries and sets keep the comparer they were made with.
        var comparer = collection is IList ? null : type.GetProperty("Comparer")?.GetValue(collection);
        var copy = (comparer == null ? Activator.CreateInstance(type) : Activator.CreateInstance(type, comparer))!;
        // Mapped while still empty, so items that refer back to the collection get the copy.
        map[collection] = copy;
        switch (collection)
        {
            case IList list:
                var target = (IList)copy;
                foreach (var item in list)
                {
                    target.Add(CopyValue(item, map));
                }
                break;
            case IDictionary dictionary:
                var targetDictionary = (IDictionary)copy;
                foreach (DictionaryEntry entry in dictionary)
                {
                    targetDictionary.Add(CopyValue(entry.Key, map)!, CopyValue(entry.Value, map));
                }
                break;
            default:
                // HashSet<> has no non-generic interface with an Add, so the method is called
                // through reflection.
                var add = type.GetMethod("Add")!;
                foreach (var item in (IEnumerable)collection)
                {
                    add.Invoke(copy, new[] { CopyValue(item, map) });
                }
                break;
        }
        return copy;
    }

    /// <summary>Points handlers bound to objects of the copied hierarchy at their copies.</summary>
    private static Delegate Rebind(Delegate handler, Dictionary<object, object> map)
    {
        // A combined delegate can mix targets, so each call is checked alone; static handlers and
        // targets outside the map stay as they are.
        var calls = handler.GetInvocationList();
        var changed = false;
        for (var i = 0; i < calls.Length; i++)
        {
            var target = calls[i].Target;
            if (target != null && map.TryGetValue(target, out var copy))
            {
                calls[i] = Delegate.CreateDelegate(calls[i].GetType(), copy, calls[i].Method);
                changed = true;
            }
        }
        // With nothing rebound the same delegate instance is returned, and RemapFields then skips
        // the write.
        return changed ? Delegate.Combine(calls)! : handler;
    }

    /// <summary>Fields that may hold something to duplicate or remap; engine bookkeeping is reset apart.</summary>
    private static FieldInfo[] FieldPlan(Type type)
    {
        if (FieldPlans.TryGetValue(type, out var plan))
        {
            return plan;
        }
        var fields = new List<FieldInfo>();
        // Stops at the engine base classes, whose fields PrepareCopy deals with; remapping them
        // here would touch state it has just reset.
        for (var current = type; current != null && current != typeof(object) && !IsBookkeepingBase(current); current = current.BaseType)
        {
            foreach (var field in current.GetFields(InstanceFields))
            {
                var fieldType = field.FieldType;
                // The shallow copy has already carried these over, so they need no visit.
                if (fieldType == typeof(string) || (fieldType.IsValueType && !HoldsReference(fieldType)))
                {
                    continue;
                }
                fields.Add(field);
            }
        }
        plan = fields.ToArray();
        FieldPlans[type] = plan;
        return plan;
    }

    private static bool IsBookkeepingBase(Type type) =>
        type == typeof(Component) || type == typeof(Behaviour) || type == typeof(EngineObject);

    /// <summary>
    /// Tells whether a value of the type can contain a reference at any depth. Vector3, three
    /// floats, gives false; a struct with a string field gives true.
    /// </summary>
    private static bool HoldsReference(Type type)
    {
        if (!type.IsValueType)
        {
            return true;
        }
        if (type.IsPrimitive || type.IsEnum)
        {
            return false;
        }
        if (HoldsReferences.TryGetValue(type, out var holds))
        {
            return holds;
        }
        HoldsReferences[type] = false;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (HoldsReference(field.FieldType))
            {
                holds = true;
                break;
            }
        }
        // The failed lookup above left holds false, so it is true here only if a field was found
        // to hold a reference.
        HoldsReferences[type] = holds;
        return holds;
    }

    /// <summary>C# records and [Serializable] classes outside the base libraries are plain data: copied.</summary>
    private static bool IsDuplicated(Type type)
    {
        if (Duplicated.TryGetValue(type, out var duplicated))
        {
            return duplicated;
        }
        var assembly = type.Assembly.GetName().Name ?? "";
        var isBaseLibrary = type.Assembly == typeof(object).Assembly || assembly.StartsWith("System", StringComparison.Ordinal);
        // The compiler gives record classes a method of this name. Record structs do not get this
        // far, as CopyValue handles value types earlier.
        var isRecord = type.GetMethod("<Clone>$", BindingFlags.Instance | BindingFlags.Public) != null;
        // The attribute is not inherited: a subclass of a [Serializable] class must carry it too,
        // or its instances are shared between original and copy.
        duplicated = !isBaseLibrary && (isRecord || type.IsDefined(typeof(SerializableAttribute), inherit: false));
        Duplicated[type] = duplicated;
        return duplicated;
    }

    /// <summary>
    /// MemberwiseClone is protected, so it is bound once to a delegate that takes the object as its
    /// argument, which spares a reflection call per copy.
    /// </summary>
    private static Func<object, object> CreateShallowCopy()
    {
        var method = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return method.CreateDelegate<Func<object, object>>();
    }
}
