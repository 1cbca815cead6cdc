using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vellica.Engine.Scene;

/// <summary>Anything that the engine can destroy: an object of the tree, a component or an asset. Destroyed, it equals null.</summary>
[NotCloned]
public abstract class EngineObject
{
    private static readonly Queue<EngineObject> Doomed = new();

    private CancellationTokenSource? _lifetime;

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Is cancelled on destruction. It ties waits and subscriptions to this object.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new CancellationTokenSource()).Token;

    private protected bool IsDying { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        lock (Doomed)
            Doomed.Enqueue(this);
    }

    public void Destroy(float afterSeconds) => Wait.Then(afterSeconds, this, DestroyImmediate);

    public void DestroyImmediate()
    {
        if (IsDying)
            return;

        IsDying = true;
        Release();
        IsDestroyed = true;
        try
        {
            _lifetime?.Cancel();
        }
        catch (AggregateException exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Frees what the object holds. It runs once, while the object still counts as alive.</summary>
    private protected virtual void Release() => OnDestroy();

    protected virtual void OnDestroy()
    {
        // Most objects hold nothing that the collector cannot free.
    }

    internal static void DestroyDoomed()
    {
        while (NextDoomed() is { } doomed)
            doomed.DestroyImmediate();
    }

    private static EngineObject? NextDoomed()
    {
        lock (Doomed)
            return Doomed.TryDequeue(out var doomed) ? doomed : null;
    }

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";
}
