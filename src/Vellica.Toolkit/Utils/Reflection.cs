/*
 * Looks up fields, properties and methods by name and reads, writes or invokes them. The public
 * methods come in pairs, one taking an instance and one a type argument for static members, and
 * both end in Find, which climbs the base types. The Info getters return null for a missing
 * member, while the value and invoke methods pass that result through Found, which throws. Nothing
 * is cached, so each call searches again.
 */
using System.Reflection;

namespace Sorrelin;

/// <summary>Reaches members by name, private and inherited ones too: an instance's own, or the static ones of a type argument.</summary>
public static class Reflection
{
    public static FieldInfo? GetFieldInfo(object instance, string fieldName) => Find<FieldInfo>(instance.GetType(), instance, fieldName);

    public static FieldInfo? GetFieldInfo<T>(string fieldName) => Find<FieldInfo>(typeof(T), null, fieldName);

    public static PropertyInfo? GetPropertyInfo(object instance, string propertyName) => Find<PropertyInfo>(instance.GetType(), instance, propertyName);

    public static PropertyInfo? GetPropertyInfo<T>(string propertyName) => Find<PropertyInfo>(typeof(T), null, propertyName);

    public static MethodInfo? GetMethodInfo(object instance, string methodName) => Find<MethodInfo>(instance.GetType(), instance, methodName);

    public static MethodInfo? GetMethodInfo<T>(string methodName) => Find<MethodInfo>(typeof(T), null, methodName);

    public static object? GetFieldValue(object instance, string name) => Found(GetFieldInfo(instance, name), name).GetValue(instance);

    public static object? GetFieldValue<T>(string name) => Found(GetFieldInfo<T>(name), name).GetValue(null);

    /// <summary>
    /// A struct passed as the instance is boxed by the call, so the change lands in that box and
    /// not in the caller's variable.
    /// </summary>
    public static void SetFieldValue(object instance, string name, object? value) => Found(GetFieldInfo(instance, name), name).SetValue(instance, value);

    public static void SetFieldValue<T>(string name, object? value) => Found(GetFieldInfo<T>(name), name).SetValue(null, value);

    public static object? GetPropertyValue(object instance, string name) => Found(GetPropertyInfo(instance, name), name).GetValue(instance);

    public static object? GetPropertyValue<T>(string name) => Found(GetPropertyInfo<T>(name), name).GetValue(null);

    public static void SetPropertyValue(object instance, string name, object? value) =>
        Found(GetPropertyInfo(instance, name), name).SetValue(instance, value);

    public static void SetPropertyValue<T>(string name, object? value) => Found(GetPropertyInfo<T>(name), name).SetValue(null, value);

    /// <summary>
    /// The arguments play no part in choosing the method, so the name should belong to a single
    /// overload. An exception thrown by the method arrives wrapped in a TargetInvocationException.
    /// </summary>
    public static object? InvokeMethod(object instance, string methodName, params object?[] param) =>
        Found(GetMethodInfo(instance, methodName), methodName).Invoke(instance, param);

    public static object? InvokeMethod<T>(string methodName, params object?[] param) =>
        Found(GetMethodInfo<T>(methodName), methodName).Invoke(null, param);

    private static TMember Found<TMember>(TMember? member, string name) => member ?? throw new MissingMemberException($"There is no member '{name}'.");

    private static TMember? Find<TMember>(Type? type, object? instance, string name) where TMember : MemberInfo
    {
        // A null instance is what marks a static lookup. The two scopes do not mix: an instance
        // lookup does not find static members, nor the reverse.
        var scope = BindingFlags.Public | BindingFlags.NonPublic | (instance is null ? BindingFlags.Static : BindingFlags.Instance);
        // Reflection leaves a base class's private members out of a derived type's results, so the
        // search repeats on each base type until one matches or none is left. The most derived
        // match wins. The type filter matters because kinds can share a name, as an event and its
        // backing field do.
        return type is null ? null : Array.Find(type.GetMember(name, scope), member => member is TMember) as TMember ?? Find<TMember>(type.BaseType, instance, name);
    }
}
