namespace Vellica.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Follows a path of child names such as "a/b/c", through inactive objects too.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(rest) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>An object at a path that must be there.</summary>
    public SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>The first object of a name in pre-order, this one and inactive ones included.</summary>
    public SceneObject? FindDeep(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in _children)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all below it, depth first in pre-order.</summary>
    public IEnumerable<SceneObject> Walk() => Walk(activeOnly: false);

    /// <summary>This object and all below it that are active within it: a switched-off object hides its branch.</summary>
    public IEnumerable<SceneObject> WalkActive() => Walk(activeOnly: true);

    private IEnumerable<SceneObject> Walk(bool activeOnly)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (!activeOnly || next._children[i].ActiveSelf)
                    pending.Push(next._children[i]);
            }
        }
    }
}
