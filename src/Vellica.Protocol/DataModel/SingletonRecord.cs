namespace Vellica.Repository.DataModel;

/// <summary>The base of a record with one process-wide instance, in which the client keeps the latest reply.</summary>
public abstract class SingletonRecord<T>
    where T : new()
{
    public static T instance { get; } = new();
}
