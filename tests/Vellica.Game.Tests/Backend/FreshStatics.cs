using System.Reflection;
using System.Runtime.CompilerServices;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Backend;

/// <summary>
/// The game keeps its account, the server's latest replies, its caches and what one scene hands the next in statics, which outlive
/// a test. Before each test they are put back as a new process has them, so that no test reads what an earlier one left.
/// </summary>
internal static class FreshStatics
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Taken when the first test starts, before anything has changed them.
    private static readonly (FieldInfo Field, Func<object?> Fresh)[] Fields = Capture();

    // The holders of the latest replies are the game's, and some of the wire's own records too.
    private static readonly Action[] Records =
        [.. GameTypes().Concat(typeof(SingletonRecord<>).Assembly.GetTypes()).Where(IsRecord).Select(RecordReset)];

    public static void Restore()
    {
        foreach (var (field, fresh) in Fields)
            field.SetValue(null, fresh());
        foreach (var reset in Records)
            reset();
    }

    private static (FieldInfo, Func<object?>)[] Capture() =>
    [
        .. GameTypes().SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, Initially(field.GetValue(null)))),
    ];

    // A value that may be changed in place (a list, an account's record) is made anew each time; anything else is kept as it was.
    private static Func<object?> Initially(object? value)
    {
        if (value is null or string or Delegate or Array || value.GetType().IsValueType)
            return () => value;
        var type = value.GetType();
        return type.GetConstructor(Type.EmptyTypes) is null ? () => value : () => Activator.CreateInstance(type);
    }

    /// <summary>The game's own types, with the singleton bases closed over each of them, whose statics are one set per type.</summary>
    private static IEnumerable<Type> GameTypes()
    {
        var game = typeof(GameManager).Assembly;
        var own = game.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        return own.SelectMany(Lineage).Where(type => type.Assembly == game).Distinct();
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
            yield return each;
    }

    // A record of the latest reply is one object for the process; it is emptied rather than replaced.
    private static bool IsRecord(Type type) =>
        !type.IsAbstract && type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(SingletonRecord<>);

    private static Action RecordReset(Type type)
    {
        var instance = type.BaseType!.GetProperty(nameof(SingletonRecord<object>.instance))!.GetValue(null)!;
        var fields = Lineage(type).TakeWhile(each => each != typeof(object))
            .SelectMany(each => each.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .ToArray();
        return () =>
        {
            var fresh = Activator.CreateInstance(type);
            foreach (var field in fields)
                field.SetValue(instance, field.GetValue(fresh));
        };
    }
}
