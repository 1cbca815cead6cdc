using System.Collections.Concurrent;
using System.Reflection;

namespace Vellica.Engine.Assets.Models;

/// <summary>
/// Finds the component classes and members that a model file names. Nothing but our own components can be made.
/// </summary>
internal static class ComponentTypes
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> ByAssembly = new();

    /// <summary>The class of a plain name, from the libraries that are loaded.</summary>
    public static Type? Find(string name) => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.FullName?.StartsWith("Vellica", StringComparison.Ordinal) == true)
        .SelectMany(assembly => ByAssembly.GetOrAdd(assembly, ListComponents)[name])
        .FirstOrDefault();

    /// <param name="valueOf">Makes the value, given the member's type.</param>
    /// <returns>False if the component has no such field or settable property.</returns>
    public static bool TrySet(Component component, string name, Func<Type, object?> valueOf)
    {
        for (var type = component.GetType(); type != typeof(EngineObject); type = type.BaseType!)
        {
            if (type.GetField(name, Declared) is { } field)
            {
                field.SetValue(component, valueOf(field.FieldType));
                return true;
            }

            if (type.GetProperty(name, Declared) is { CanWrite: true } property)
            {
                property.SetValue(component, valueOf(property.PropertyType));
                return true;
            }
        }

        return false;
    }

    private static ILookup<string, Type> ListComponents(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component))).ToLookup(type => type.Name);
}
