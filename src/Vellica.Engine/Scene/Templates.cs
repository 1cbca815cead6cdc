using System.Reflection;

namespace Vellica.Engine.Scene;

/// <summary>Finds and builds the methods marked with <see cref="TemplateAttribute"/>. Paths ignore case.</summary>
public static class Templates
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Func<SceneObject>> Builders = new(StringComparer.OrdinalIgnoreCase);
    // Held weakly, as resources are: an original lives as long as something uses it, and is built again after that. Held
    // for good, the originals of a scene left long ago kept its pictures on the graphics card.
    private static readonly Dictionary<string, WeakReference<SceneObject>> Originals = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<Assembly> Registered = [];

    public static IReadOnlyCollection<string> Paths => Builders.Keys;

    public static void Register(Assembly assembly)
    {
        lock (Registered)
        {
            if (!Registered.Add(assembly))
                return;

            foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Static)))
            {
                foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                    Add(template.Path, method);
            }
        }
    }

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>Builds a new tree offstage, or answers null for an unknown path.</summary>
    public static SceneObject? Build(string path) => Builders.TryGetValue(path, out var build) ? World.Offstage(build) : null;

    /// <summary>The one offstage tree of a path while anything holds it, to be cloned, or null for an unknown path.</summary>
    public static SceneObject? Load(string path)
    {
        lock (Originals)
        {
            if (Originals.TryGetValue(path, out var known) && known.TryGetTarget(out var original) && !original.IsDestroyed)
                return original;
        }

        if (Build(path) is not { } built)
            return null;
        lock (Originals)
            Originals[path] = new WeakReference<SceneObject>(built);
        return built;
    }

    /// <summary>Builds a new tree and puts it into the world under its own name, without the "(Clone)" that cloning adds.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        var tree = Build(path) ?? throw new KeyNotFoundException($"No template is registered as '{path}'.");
        tree.SetParent(parent);
        return World.IsOffstage ? tree : tree.Spawn();
    }

    private static void Add(string path, MethodInfo method)
    {
        Func<SceneObject> build = method.GetParameters().Length == 0
            ? method.CreateDelegate<Func<SceneObject>>()
            : method.CreateDelegate<Func<SceneObject>>(path);
        if (!Builders.TryAdd(path, build))
            throw new InvalidOperationException($"Two templates are registered as '{path}'.");
    }
}
