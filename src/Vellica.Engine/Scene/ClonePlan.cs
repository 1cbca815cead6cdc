/*
 * Works out by reflection, once for each type, how values of that type are to be cloned, and
 * caches the answer. Of is the way in; building a struct's plan calls it again for the struct's
 * field types. Cloner walks Fields and picks a treatment from the flags, which can overlap, so the
 * order of its tests matters.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellica.Engine.Scene;

/// <summary>What <see cref="Cloner"/> needs to know of a type, worked out once.</summary>
internal sealed class ClonePlan
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();
    private static readonly Type[] Collections = [typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>)];

    private ClonePlan(Type type)
    {
        Type = type;
        Fields = [.. ClonedFields(type)];
        IsCollection = type.IsGenericType && Collections.Contains(type.GetGenericTypeDefinition());
        // A struct is flat only if its fields are, at any depth: three floats pass, but a struct
        // with a List field does not. Primitives must be tested first, because a primitive's own
        // field has its own type and the recursion would not end.
        IsFlat = type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || typeof(Type).IsAssignableFrom(type)
            || (type.IsValueType && Array.TrueForAll(Fields, field => Of(field.FieldType).IsFlat));
        IsLeftAlone = type.IsDefined(typeof(NotClonedAttribute)) || type.Assembly.FullName?.StartsWith("Vellica") != true;
        HoldsSceneObjects = Array.Exists(Fields, field => IsSceneReference(field.FieldType));
    }

    public Type Type { get; }

    public FieldInfo[] Fields { get; }

    /// <summary>Assignment alone makes a true copy.</summary>
    public bool IsFlat { get; }

    public bool IsCollection { get; }

    public bool IsLeftAlone { get; }

    public bool HoldsSceneObjects { get; }

    public static ClonePlan Of(Type type) => Plans.GetOrAdd(type, static type => new ClonePlan(type));

    /// <summary>
    /// Without a parameterless constructor no initializer runs, and fields that are not cloned stay
    /// at their defaults.
    /// </summary>
    public object Create() => Type.GetConstructor(Instance, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);

    private static IEnumerable<FieldInfo> ClonedFields(Type type)
    {
        // Reflection does not list a base class's private fields, so each level is asked for its
        // own. The walk ends at the first marked class, which leaves out everything above it too.
        for (var level = type; level is not null && !level.IsDefined(typeof(NotClonedAttribute)); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                if (!field.IsDefined(typeof(NotClonedAttribute)))
                    yield return field;
            }
        }
    }

    private static bool IsSceneReference(Type type) =>
        type == typeof(SceneObject)
        || typeof(Component).IsAssignableFrom(type)
        || (type.IsArray && IsSceneReference(type.GetElementType()!))
        || (!typeof(Delegate).IsAssignableFrom(type) && Array.Exists(type.GenericTypeArguments, IsSceneReference));
}
