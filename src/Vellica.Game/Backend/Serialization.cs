namespace Vellica.Game.Backend;

/// <summary>Wraps a value so that it is written as a JSON object with the single member "target".</summary>
public sealed record Serialization<T>(T target)
{
    public T ToList() => target;
}
