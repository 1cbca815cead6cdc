using System.Collections;
using System.Runtime.CompilerServices;

namespace Vellica.Engine.Scene;

/// <summary>
/// Copies an object tree with its field values.
/// <list type="bullet">
/// <item>References and method delegates that point into the tree are re-aimed at the copy; assets and outside objects are shared.</item>
/// <item>Arrays, lists, sets and dictionaries are copied.</item>
/// <item>A plain object of ours is copied if it holds scene objects or the constructor makes one for that field, else shared.</item>
/// <item>Closures, and library objects such as tasks and subjects, stay as the constructor made them.</item>
/// </list>
/// </summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var cloner = new Cloner();
        var copy = World.Offstage(() => cloner.CopyTree(root, null));
        foreach (var (original, twin) in cloner._components)
            cloner.CopyFields(original, twin);
        foreach (var (original, twin) in cloner._components)
            (twin as ICloneAware)?.OnCloned(original);
        return copy;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.GetType());
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in ClonePlan.Of(original.GetType()).Fields)
        {
            var value = field.GetValue(original);
            field.SetValue(copy, ClonePlan.Of(field.FieldType).IsFlat ? value : CopyValue(value, field.GetValue(copy)));
        }
    }

    /// <param name="value">What the original holds.</param>
    /// <param name="fresh">What the copy's constructor put in the same place.</param>
    private object? CopyValue(object? value, object? fresh)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var plan = ClonePlan.Of(value.GetType());
        return value switch
        {
            _ when plan.IsFlat => value,
            EngineObject => value,
            Delegate handler => CopyDelegate(handler) ?? fresh,
            Array array => CopyArray(array),
            IEnumerable items when plan.IsCollection => CopyCollection(items, plan),
            ValueType => CopyObject(value, RuntimeHelpers.GetObjectValue(fresh ?? Activator.CreateInstance(plan.Type)!)),
            _ when plan.IsLeftAlone => fresh,
            _ when plan.HoldsSceneObjects || (fresh is not null && !ReferenceEquals(fresh, value)) => CopyObject(value, plan.Create()),
            _ => value,
        };
    }

    private object CopyObject(object original, object copy)
    {
        _copies[original] = copy;
        CopyFields(original, copy);
        return copy;
    }

    private Delegate? CopyDelegate(Delegate handler) => handler.Target switch
    {
        _ when !handler.HasSingleTarget => null,
        null => handler,
        { } target when _copies.TryGetValue(target, out var twin) => handler.Method.CreateDelegate(handler.GetType(), twin),

        // A lambda that captures nothing has a target with no fields.
        { } target when target is not EngineObject && ClonePlan.Of(target.GetType()).Fields.Length == 0 => handler,
        _ => null,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        _copies[array] = copy;
        if (ClonePlan.Of(array.GetType().GetElementType()!).IsFlat)
            return copy;

        var index = new int[array.Rank];
        for (var flat = 0; flat < array.Length; flat++)
        {
            for (int axis = array.Rank - 1, rest = flat; axis >= 0; axis--)
                rest = Math.DivRem(rest, array.GetLength(axis), out index[axis]);
            copy.SetValue(CopyValue(array.GetValue(index), null), index);
        }

        return copy;
    }

    private object CopyCollection(IEnumerable items, ClonePlan plan)
    {
        var comparer = plan.Type.GetProperty("Comparer")?.GetValue(items);
        var copy = comparer is null ? plan.Create() : Activator.CreateInstance(plan.Type, comparer)!;
        _copies[items] = copy;
        if (items is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                ((IDictionary)copy)[CopyValue(entry.Key, null)!] = CopyValue(entry.Value, null);
        }
        else
        {
            var add = plan.Type.GetMethod("Add")!;
            foreach (var item in items)
                add.Invoke(copy, [CopyValue(item, null)]);
        }

        return copy;
    }
}
