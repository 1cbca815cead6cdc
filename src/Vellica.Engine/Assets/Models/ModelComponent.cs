namespace Vellica.Engine.Assets.Models;

/// <summary>A component of a <see cref="ModelNode"/>: the name of its class, and values for its fields and properties.</summary>
public sealed class ModelComponent(string type)
{
    public string Type { get; } = type;

    /// <summary>
    /// Plain data, materials, nodes and components of the same model, or lists of those. A node fills a member that holds
    /// an object, or one that holds a component of that object.
    /// </summary>
    public Dictionary<string, object?> Members { get; } = [];

    public object? this[string member]
    {
        get => Members[member];
        set => Members[member] = value;
    }
}
