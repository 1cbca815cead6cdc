using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vellica.Journeys.Driver.Link;

/// <summary>
/// A lambda on its way into the game's process. Both ends run this program, so the method travels as its token. The variables
/// that it has captured travel as JSON: those that are plain data, and only one way.
/// </summary>
internal sealed record RemoteCall(int MethodToken, Dictionary<string, JsonElement> Captures)
{
    public static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static RemoteCall Of(Delegate lambda) => lambda.Method.Module == typeof(RemoteCall).Module
        ? new(lambda.Method.MetadataToken, Pack(lambda.Target))
        : throw new ArgumentException("Wrap the call in a lambda: only the journeys' own methods can be sent.");

    /// <summary>Runs the lambda here, and waits for its task if it has one.</summary>
    public async Task<object?> Invoke()
    {
        var method = (MethodInfo)typeof(RemoteCall).Module.ResolveMethod(MethodToken)!;
        var target = method.IsStatic ? null : Unpack(method.DeclaringType!, Captures);
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (result is not Task task)
            return result;

        await task;
        return method.ReturnType.GetProperty("Result")?.GetValue(task);
    }

    private static Dictionary<string, JsonElement> Pack(object? closure) =>
        (closure?.GetType().GetFields() ?? [])
        .Where(field => !field.IsStatic && IsData(field.FieldType) && field.GetValue(closure) is not null)
        .ToDictionary(field => field.Name, field => JsonSerializer.SerializeToElement(
            IsClosure(field.FieldType) ? Pack(field.GetValue(closure)) : field.GetValue(closure), Json));

    private static object Unpack(Type type, Dictionary<string, JsonElement> captures)
    {
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, value) in captures)
        {
            var field = type.GetField(name)!;
            field.SetValue(closure, IsClosure(field.FieldType)
                ? Unpack(field.FieldType, value.Deserialize<Dictionary<string, JsonElement>>()!)
                : value.Deserialize(field.FieldType, Json));
        }

        return closure;
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsData(Type type) =>
        type != typeof(Player) && !typeof(Delegate).IsAssignableFrom(type) && !typeof(Task).IsAssignableFrom(type)
        && !typeof(IDisposable).IsAssignableFrom(type) && !typeof(IAsyncDisposable).IsAssignableFrom(type);
}
